/*
 * Lays out one ranking entry as a row of place, name, level, time and score; the constructor fixes
 * that order, and Show only refills the same controls, so a row can be reused for another entry.
 */
namespace Halvern;

/// <summary>One place of a ranking.</summary>
public sealed class RankingRow : ListRow
{
    private const int Podium = 3;

    private readonly Badge place = new() { Name = "rankT", Width = 72 };
    private readonly Label name = new() { Name = "nameT", Bold = true, Plain = true, Grow = 1 };
    private readonly Badge level = new(Tone.Accent) { Name = "levelT" };
    private readonly Label time = Kit.Caption().Named("timeT").Wide(190);
    private readonly Stat score = new("scoreDesc") { Name = "scoreT", Width = 150 };

    public RankingRow()
    {
        Padding = new Edges(24, 8);
        score.Figure.Plain = true;
        time.TextAlign = Align.End;
        AddRange([place, name, level, time, score]);
    }

    public void Show(RankingEntry entry, string nameSuffix)
    {
        // Places up to 3 get the level tone: 3 is highlighted, 4 is neutral.
        place.Show(Texts.Number(entry.Place), entry.Place <= Podium ? Tone.Level : Tone.Neutral);
        name.Text = TextScript.Verbatim(entry.Name) + nameSuffix;
        level.Text = entry.LevelName;
        time.Text = Texts.Date("TimeDesc", entry.Time);
        score.Value = entry.Score;
    }
}
