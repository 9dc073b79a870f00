/*
 * Shows one plan entry with its date, cost and, for a contest, its chance to win. PlanPanel calls
 * Show again for its entries after each click, passing whether the entry is chosen. The card keeps
 * no choice of its own: its buttons only hand the entry's id back to the panel.
 */
using System.Globalization;

namespace Halvern;

/// <summary>One entry of a plan, lit up while it is chosen.</summary>
public sealed class PlanCard : ListRow
{
    private readonly Medallion emblem = new("calendar");
    private readonly Label nameT = Kit.Strong().Named("nameT");
    private readonly Label timeT = Kit.Caption().Named("timeT").Inked(Theme.GoldDark);
    private readonly Label descT = Kit.Note().Named("descT");
    private readonly Meter stT = new(Theme.Gold, 132) { Name = "stT" };
    private readonly Label coinT = Kit.Caption().Named("coinT").Inked(Theme.Text);
    private readonly itemBtn openBtn;
    private readonly itemBtn closeBtn = Kit.Danger("PlanDrop").Named("closeBtn");

    public PlanCard(string chooseKey)
    {
        Gap = 16;
        Padding = new Edges(24, 12);
        openBtn = Kit.Secondary(chooseKey).Named("openBtn");
        coinT.TextAlign = Align.Center;
        AddRange(
        [
            emblem,
            new Column(new Row(nameT, timeT), descT, stT) { Gap = 4, Grow = 1 },
            new Column(coinT, openBtn, closeBtn) { Name = "Panel", Gap = 6, MinWidth = 152 },
        ]);
    }

    public void Show(PlanEntry entry, bool chosen, itemBtn.ClickEvents choose, itemBtn.ClickEvents drop)
    {
        // Both looks are set in full on each call, so a card that was chosen before returns to its
        // plain colours.
        Surface = chosen ? Theme.CardBox with { Fill = Theme.JadeTint, Border = Theme.Jade } : Theme.CardBox;
        Tone tone = chosen ? new Tone(Theme.OnDark, Theme.Jade) : Tone.Accent;
        emblem.Show(chosen ? "check" : FacilityLook.IconOf(entry.Item), tone);
        nameT.Text = entry.Item.name;
        descT.Text = entry.Item.desc;
        timeT.Text = Texts.Format("TimeDesc", entry.Year, entry.Month, entry.Day);
        coinT.Text = $"{Texts.Show("SpendDesc")} {Texts.Amount(entry.Cost)}";
        // Activities carry no chance, so their meter is hidden. A chance of 0 still shows it.
        stT.Active = entry.Chance != null;
        if (entry.Chance is { } chance)
        {
            // Ten-thousandths become a percentage here and a fraction for the meter: 2550 reads
            // "25.5%" and fills 0.255. G7 drops trailing zeros, so 5000 reads "50%".
            string percent = (chance / 100f).ToString("G7", CultureInfo.InvariantCulture);
            stT.Show(chance / 10000f, $"{Texts.Show("ChanceDesc")} {percent}%");
        }

        // Just one of the two buttons shows, so an entry can be either added or dropped.
        openBtn.Active = !chosen;
        closeBtn.Active = chosen;
        // The id is the payload that OpenClick and CloseClick in PlanPanel read as an int.
        openBtn.InitBtn(choose, entry.Item.id);
        closeBtn.InitBtn(drop, entry.Item.id);
    }
}
