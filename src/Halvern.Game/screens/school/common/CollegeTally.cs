namespace Halvern;

/// <summary>A few words beside a picture, three totals, and the same three counts for each college.</summary>
public sealed class CollegeTally : Column
{
    private const int MostInOneColumn = 4;

    private readonly Picture picture = new("", 148);
    private readonly Label story = Kit.Paragraph();
    private readonly FigureTile[] totals;
    private readonly ItemList<CollegeTallyRow> itemParent = new(() => new CollegeTallyRow(), "TallyEmpty") { Gap = 8 };

    public CollegeTally(string icon)
    {
        Grow = 1;
        totals = [new(icon), new(icon, tone: Tone.Gain), new(icon, tone: Tone.Accent)];
        var summary = new Column(story, Kit.Columns(totals).Named("totals")) { Gap = 8, Grow = 1 };
        AddRange([new Row(picture, summary) { Gap = 24 }, itemParent]);
    }

    /// <summary>A window with nothing but this tally and a button to dismiss it.</summary>
    public WindowFrame Frame(Label title, Action close) => new(title, WindowSize.Large, close)
    {
        Body = [this],
        Footer = [Kit.Primary("DialogOk", close).Named("okBtn")],
    };

    public void Introduce(string art, string storyKey)
    {
        picture.Art = art;
        story.Text = Texts.Show(storyKey);
    }

    /// <param name="caption">The caption of column 1, 2 or 3.</param>
    /// <param name="count">A college's count in column 1, 2 or 3.</param>
    public void Show(IReadOnlyList<CollegeData> colleges, Func<int, string> caption, Func<CollegeData, int, int> count)
    {
        for (int column = 1; column <= totals.Length; column++)
        {
            totals[column - 1].Stat.Show(caption(column), Texts.Number(colleges.Sum(college => count(college, column))));
        }

        itemParent.Columns = colleges.Count > MostInOneColumn ? 2 : 1;
        itemParent.Fill(colleges, (row, college) => row.Show(college, caption, count));
    }
}
