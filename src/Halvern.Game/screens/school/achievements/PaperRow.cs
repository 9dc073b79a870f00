/*
 * Shows how many papers of one level a college has, what such a paper is worth, and their share of
 * all its papers as a bar.
 */
namespace Halvern;

/// <summary>A college's papers of one level.</summary>
public sealed class PaperRow : ListRow
{
    private readonly Label level = Kit.Strong().Named("LevelT");
    private readonly Label worth = Kit.Caption();
    private readonly ProgressBar share = new() { Grow = 1, Color = Theme.Gold, TrackColor = Theme.Well };
    private readonly Stat number = new("NumberDesc") { Name = "NumberT", Width = 100 };

    public PaperRow() => AddRange([new Medallion("file-text", Tone.Accent), Kit.Lines(level, worth).Wide(240), share, number]);

    public void Show(ArticleLevel row, CollegeData college)
    {
        level.Text = row.name;
        worth.Text = Texts.Format("AchievementWorth", row.score);
        // The cast makes this a float division, so 3 papers out of 12 fill 0.25 of the bar.
        share.Value = (float)college.Article.Get(row.level) / college.TotalArticle();
        number.Value = Texts.Number(college.Article.Get(row.level));
    }
}
