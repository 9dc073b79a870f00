namespace Halvern;

/// <summary>Who leads an unfinished project, and how far it has come.</summary>
public sealed class ProjectProgress : Row
{
    private readonly Stat leader = new("Person1Desc", Align.Start) { Name = "responsiT", Width = 120 };
    private readonly Label percent = Kit.Caption().Named("jdT");
    private readonly ProgressBar bar = new() { TrackColor = Theme.Well };

    public ProjectProgress() => AddRange([leader, new Column(percent, bar) { Gap = 8, Grow = 1 }]);

    public void Show(ProjectData project)
    {
        leader.Value = project.MasterNpc?.Name ?? Texts.Show("NullDesc");
        leader.Figure.Ink = project.MasterNpc == null ? Theme.Loss : null;
        percent.Text = Texts.Labelled("progressDesc1", (int)project.Progress + "%");
        bar.Value = project.Progress / 100;
        bar.Color = project.State == ProjectState.Going ? Theme.Gain : Theme.Gold;
    }
}
