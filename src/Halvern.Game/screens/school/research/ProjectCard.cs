namespace Halvern;

/// <summary>A project that a college can still act on: what it is about and what it will yield.</summary>
public abstract class ProjectCard : Column
{
    private readonly Picture picture = new() { Grow = 1 };
    private readonly ProjectHeading heading;
    private readonly Stat yield = new("ResearchYield", Align.Start);

    protected ProjectCard(ProjectHeading heading)
    {
        this.heading = heading;
        Surface = Theme.CardBox;
        Padding = 24;
        Gap = 14;
        Height = 590;
        yield.Figure.FontSize = Theme.NoteSize;
        yield.Figure.Ink = Theme.GoldDark;
        AddRange([picture, heading, yield, Kit.Rule()]);
    }

    protected Stat Funds { get; } = new("FundDesc", Align.Start) { Name = "fundsT", Grow = 1 };

    protected void ShowItem(ProjectItem item)
    {
        bool inLaboratory = ConfManager.Instance.CollegeItems[item.college].kind == 1;
        picture.Art = item.award.Keys.Any(IsPatent) ? "events/patent" : inLaboratory ? "events/research" : "events/story";
        heading.Show(item);
        yield.Value = string.Join("　", item.award.Select(award => Describe(award.Key, award.Value)));
    }

    /// <summary>An award code is its kind × 100 + its level.</summary>
    private static bool IsPatent(int code) => code / 100 == (int)ProjectAward.专利;

    private static string Describe(int code, int amount) => IsPatent(code)
        ? ConfManager.Instance.PatentLevels[code % 100].name
        : $"{ConfManager.Instance.ArticleLevels[code % 100].name}×{amount}";
}
