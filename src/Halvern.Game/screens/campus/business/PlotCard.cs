/*
 * Draws a street plot in one of two states, rented or empty, as decided by HasShop. Show can run
 * again on the same card, so it sets the surface, texts and visibility for both states each time.
 * It also hands plot.Field to both buttons, and BusinessPanel uses that number as the key to find
 * the plot again.
 */
namespace Halvern;

/// <summary>One plot of the business street: its shop, or the offer to look for one.</summary>
public sealed class PlotCard : Column
{
    private readonly Medallion emblem = new("store");
    private readonly Label nameT = Kit.Strong().Named("nameT");
    private readonly Label number = Kit.Caption();
    private readonly Stat rqT = new("MoodDesc", Align.Start) { Name = "rqT" };
    private readonly Stat syT = new("ProfitDesc") { Name = "syT" };
    private readonly Stat xhT = new("TipsDesc15", Align.Start) { Name = "xhT" };
    private readonly itemBtn zzBtn = Kit.Button(Skins.Discreet, "ShopEvict").Named("zzBtn");
    private readonly itemBtn zsBtn = Kit.Secondary("StreetFind").Named("zsBtn");

    public PlotCard()
    {
        Padding = new Edges(20, 16);
        Gap = 8;
        AddRange([new Row(emblem, Kit.Lines(nameT, number).Grows()), Kit.Columns(rqT, syT, xhT), zzBtn, zsBtn]);
    }

    public void Show(BusinessData plot, itemBtn.ClickEvents find, itemBtn.ClickEvents evict)
    {
        bool rented = plot.HasShop();
        Surface = rented ? Theme.CardBox : Theme.CardBox with { Fill = Theme.Paper };
        emblem.Show(rented ? FacilityLook.ShopIcon(plot.Skind) : "key-round", rented ? Tone.Accent : Tone.Neutral);
        nameT.Text = rented ? plot.ShopName() : Texts.Show("TipsDesc13");
        number.Text = Texts.Format("StreetPlotNumber", plot.Field);
        rqT.Value = Texts.Number(plot.Popular.Intv);
        syT.Value = Texts.Number(plot.Profit);
        xhT.Value = Texts.Amount(plot.FindCost());
        // The two groups are complementary: a rented plot shows popularity, profit and eviction,
        // an empty one the search cost and the search button. Values are set for both groups
        // regardless, as the hidden ones do no harm.
        rqT.Active = syT.Active = zzBtn.Active = rented;
        xhT.Active = zsBtn.Active = !rented;
        zzBtn.InitBtn(evict, plot.Field);
        zsBtn.InitBtn(find, plot.Field);
    }
}
