namespace Halvern;

/// <summary>A project that a college can still act on: what it is about and what it will yield.</summary>
public abstract class ProjectCard : ListRow
{
    private readonly Picture picture = new("", 112);
    private readonly ProjectHeading heading;
    private readonly Label yield = Kit.Note().Inked(Theme.GoldDark);

    protected ProjectCard(string storyName)
    {
        MinHeight = 160;
        Padding = new Edges(16, 16, 24, 16);
        heading = new ProjectHeading(storyName, yield.Padded(new Edges(0, 8, 0, 0)));
        AddRange([picture, heading]);
    }

    protected Stat Funds { get; } = new("FundDesc") { Name = "fundsT", Width = 148 };

    protected void ShowItem(ProjectItem item)
    {
        picture.Art = ProjectLook.Art(item);
        heading.Show(item);
        yield.Text = Texts.Labelled("ResearchYield", ProjectLook.Yield(item));
    }
}
