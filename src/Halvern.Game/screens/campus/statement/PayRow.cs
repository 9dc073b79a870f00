/*
 * Shows a term's name and signed amount above a thin bar for its part of the side's total.
 * PayPanel.List passes the same total and colour to all rows of a side, so their bars can be
 * compared.
 */
namespace Halvern;

/// <summary>One term of the monthly statement, with its share of its side as a bar.</summary>
public sealed class PayRow : Column
{
    private readonly Label name = new() { Name = "nameT", FontSize = Theme.NoteSize, Grow = 1 };
    private readonly Label coin = new() { Name = "coinT", FontSize = Theme.NoteSize, Bold = true, TextAlign = Align.End };
    private readonly ProgressBar share = new() { Height = 8, TrackColor = Theme.Well };

    public PayRow()
    {
        Padding = new Edges(16, 8, 16, 14);
        Gap = 6;
        AddRange([new Row(name, coin), share]);
    }

    public void Show(string term, string sign, long amount, long total, SKColor color)
    {
        name.Text = term;
        coin.Text = sign + Texts.Amount(amount);
        // A term of zero stays listed but is muted, whichever side it is on.
        name.Ink = amount == 0 ? Theme.Muted : null;
        Surface = amount == 0 ? Theme.CardBox with { Fill = Theme.Paper } : Theme.CardBox;
        coin.Ink = amount == 0 ? Theme.Muted : color;
        share.Color = color;
        // The cast comes first, as whole-number division would lose the fraction: 300 of 1200
        // gives 0.25.
        share.Value = (float)amount / total;
    }
}
