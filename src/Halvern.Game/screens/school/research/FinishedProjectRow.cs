/*
 * Fills one row for a completed project: the shared heading takes the project's item, and the
 * yield is text that ProjectLook builds from that item's awards, so nothing here is computed from
 * the project's progress.
 */
namespace Halvern;

/// <summary>A project that has been brought to its end.</summary>
public sealed class FinishedProjectRow : ListRow
{
    private readonly ProjectHeading heading = new();
    private readonly Stat yield = new("ResearchYielded", Align.Start) { Width = 520 };

    public FinishedProjectRow()
    {
        Padding = new Edges(16, 8);
        yield.Figure.Bold = false;
        AddRange([new Medallion("check", Tone.Gain), heading, yield]);
    }

    public void Show(ProjectData project)
    {
        heading.Show(project.Item);
        yield.Value = ProjectLook.Yield(project.Item);
    }
}
