namespace Halvern;

/// <summary>A project that has been brought to its end.</summary>
public sealed class FinishedProjectRow : ListRow
{
    private readonly ProjectHeading heading = new() { Grow = 1 };

    public FinishedProjectRow() => AddRange([new Medallion("check", Tone.Gain), heading]);

    public void Show(ProjectData project) => heading.Show(project.Item);
}
