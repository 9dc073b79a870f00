/*
 * One entry in the list of offers. FacilityBoard makes the rows and calls Show for each kind on
 * offer, and the button carries the kind's id, from which the board finds the kind again when the
 * player clicks.
 */
namespace Halvern;

/// <summary>A kind of facility that can still be built, with its price and building time.</summary>
public sealed class BuildOfferRow : ListRow
{
    private readonly Medallion emblem = new("landmark");
    private readonly Label nameT = Kit.Strong().Named("nameT");
    private readonly Label yxT = Kit.Note().Named("yxT");
    private readonly Stat timeT = new("TimeDesc1") { Name = "timeT", MinWidth = 110 };
    private readonly Stat cionT = new("CostDesc") { Name = "cionT", MinWidth = 124 };
    private readonly itemBtn button;

    public BuildOfferRow(string buttonKey)
    {
        button = Kit.Secondary(buttonKey).Named("Button");
        AddRange([emblem, Kit.Lines(nameT, yxT).Grows(), timeT, cionT, button]);
    }

    public void Show(FacilityItem kind, bool bracketed, itemBtn.ClickEvents build)
    {
        emblem.Show(FacilityLook.IconOf(kind), Tone.Accent);
        nameT.Text = kind.name;
        yxT.Text = bracketed ? $"({kind.desc})" : kind.desc;
        timeT.Value = Texts.Number(kind.build_days);
        cionT.Value = Texts.Amount(kind.build_cost);
        // A hint that does not block the button; whether work may start is decided later, in the
        // board's TryBuild. With a cost of 500, money of 499 gives the loss colour and 500 does
        // not. The null matters when a row is filled again, as it clears an earlier warning.
        cionT.Figure.Ink = StageManager.Instance.School.Attr.Money.Value < kind.build_cost ? Theme.Loss : null;
        button.InitBtn(build, kind.id);
    }
}
