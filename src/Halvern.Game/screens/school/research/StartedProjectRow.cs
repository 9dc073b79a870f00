/*
 * Extends the shared row start with leader and progress for derived rows, which call ShowProject;
 * that fills the inherited part first and then sets emblem and bar by whether the project is
 * running.
 */
namespace Halvern;

/// <summary>A running or paused project: who leads it and how far it has come.</summary>
public abstract class StartedProjectRow : ProjectRow
{
    private readonly Stat leader = new("Person1Desc", Align.Start) { Name = "responsiT", Width = 120 };
    private readonly Label percent = Kit.Caption().Named("jdT");
    private readonly ProgressBar bar = new() { TrackColor = Theme.Well };

    protected StartedProjectRow() => AddRange([leader, new Column(percent, bar) { Gap = 8, Width = 240 }]);

    protected void ShowProject(ProjectData project)
    {
        bool running = project.State == ProjectState.Going;
        ShowItem(project.Item);
        Emblem.Show(running ? "flask-conical" : "pause", running ? Tone.Primary : Tone.Loss);
        leader.Value = project.MasterNpc?.Name ?? Texts.Show("NullDesc");
        // The text drops the fraction, so 99.6 reads as 99%, while the bar gets 0.996.
        percent.Text = Texts.Labelled("progressDesc1", (int)project.Progress + "%");
        bar.Value = project.Progress / 100;
        bar.Color = running ? Theme.Gain : Theme.Gold;
    }
}
