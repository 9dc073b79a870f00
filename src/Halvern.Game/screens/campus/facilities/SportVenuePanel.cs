/*
 * Fills in VenueWindow for the stadiums. The base runs the list, the offers and the switch, while
 * this class supplies the manager, the saved Open flag and two figures. InitUI runs again after a
 * build or upgrade starts, which keeps the figures in step with the list.
 */
namespace Halvern;

/// <summary>The stadiums, and whether they are open to the public.</summary>
public sealed class SportVenuePanel : VenueWindow
{
    private readonly FigureTile built = new("volleyball", "StadiumBuilt");
    private readonly FigureTile takings = new("coins", "StadiumTakings", Tone.Gain);

    public SportVenuePanel()
        : base("StadiumOpen")
    {
        // Set after the base constructor has finished, so that constructor must not touch Board.
        Board = new(() => Stadiums, () => new VenueRow(), "StadiumList", CreatBtn, CloseCreatVenue) { Bracketed = true };
    }

    protected override FacilityBoard<VenueRow> Board { get; }

    protected override StorageInt Switch => Stadiums.Open;

    private static StadiumMgr Stadiums => School.StadiumMgr;

    public override void InitUI()
    {
        base.InitUI();
        built.Value = $"{Stadiums.Datas.Count}/{Stadiums.Items.Count()}";
        takings.Value = Texts.Amount(Stadiums.Profit.Value);
    }

    protected override Node Layout() => Frame("StadiumTitle", "buildings/stadium", "StadiumHelpDesc", built, takings);
}
