namespace Halvern;

/// <summary>One term of a score, with a bar that compares it to the largest.</summary>
public sealed class ScoreRow : ListRow
{
    private readonly Label name = Kit.Text().Named("nameT").Wide(180);
    private readonly ProgressBar bar = new() { Grow = 1, Color = Theme.Gold, TrackColor = Theme.Well };
    private readonly Label amount = new() { Name = "coinT", Bold = true, TextAlign = Align.End, Width = 120 };

    public ScoreRow() => AddRange([name, bar, amount]);

    public void Show(string term, int points, int largest)
    {
        name.Text = term;
        bar.Value = (float)points / Math.Max(1, largest);
        amount.Text = Texts.Amount(points);
    }
}
