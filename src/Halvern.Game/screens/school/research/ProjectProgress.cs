/*
 * Puts leader, percentage and bar side by side and refreshes them together from one project; a
 * missing leader is replaced by a placeholder text in the loss ink.
 */
namespace Halvern;

/// <summary>Who leads an unfinished project, and how far it has come.</summary>
public sealed class ProjectProgress : Row
{
    private readonly Stat leader = new("Person1Desc", Align.Start) { Name = "responsiT", Width = 104 };
    private readonly Stat percent = new("progressDesc1") { Name = "jdT", Width = 72 };
    private readonly ProgressBar bar = new() { Grow = 1, TrackColor = Theme.Well };

    public ProjectProgress() => AddRange([leader, percent, bar]);

    public void Show(ProjectData project)
    {
        leader.Value = project.MasterNpc?.Name ?? Texts.Show("NullDesc");
        leader.Figure.Ink = project.MasterNpc == null ? Theme.Loss : null;
        // Progress counts to 100: 45.7 reads as 45% because the cast cuts the fraction, while the
        // bar receives 0.457.
        percent.Value = (int)project.Progress + "%";
        bar.Value = project.Progress / 100;
        bar.Color = project.State == ProjectState.Going ? Theme.Gain : Theme.Gold;
    }
}
