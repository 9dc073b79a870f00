namespace Halvern;

/// <summary>One term of a score, with a bar that compares it to the largest.</summary>
public sealed class ScoreRow : Row
{
    private readonly Label name = Kit.Text().Named("nameT").Wide(150);
    private readonly ProgressBar bar = new() { Grow = 1, Color = Theme.Gold, TrackColor = Theme.Well };
    private readonly Label amount = new() { Name = "coinT", Bold = true, TextAlign = Align.End, Width = 100 };

    public ScoreRow()
    {
        Padding = new Edges(32, 0);
        MinHeight = 52;
        AddRange([name, bar, amount]);
    }

    public void Show(string term, int points, int largest)
    {
        name.Text = term;
        bar.Value = (float)points / Math.Max(1, largest);
        amount.Text = Texts.Amount(points);
    }
}
