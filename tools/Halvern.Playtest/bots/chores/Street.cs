namespace Halvern.Playtest;

/// <summary>Keeps the plots of the business street let, replaces shops that have faded, and opens more plots.</summary>
public sealed class Street(Bot bot) : Chore(bot)
{
    private const float Faded = 0.6f;

    /// <summary>The popularity that the last tenant came with.</summary>
    private float fresh;

    public override IEnumerable<Wish> Wishes()
    {
        BusinessMgr street = School.BusinessMgr;
        foreach (BusinessData plot in street.Datas.Values.Where(plot => !plot.HasShop() || plot.Popular.Value < fresh * Faded))
        {
            yield return new Wish(Texts.Show("StreetFind"), Urge.Need, plot.FindCost(), 0, () => Let(plot));
        }

        if (street.ExpendCost() >= 0)
        {
            yield return new Wish(Texts.Show("StreetOpenPlot"), Urge.Extra, street.ExpendCost(), 0, OpenPlot);
        }
    }

    private void OpenPlot() => Visit("PlaceStreet", window =>
    {
        Hands.Press(window, "buildBtn");
        Hands.Game.Confirm();
    });

    private void Let(BusinessData plot) => Visit("PlaceStreet", window =>
    {
        if (plot.HasShop())
        {
            Hands.Press(window, "zzBtn", plot.Field);
        }

        Hands.Press(window, "zsBtn", plot.Field);
        Hands.Game.Confirm();
        fresh = plot.Popular.Value;
    });
}
