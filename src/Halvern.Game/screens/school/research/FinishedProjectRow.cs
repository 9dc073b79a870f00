namespace Halvern;

/// <summary>A project that has been brought to its end.</summary>
public sealed class FinishedProjectRow : ProjectRow
{
    public FinishedProjectRow() => Emblem.Show("check", Tone.Gain);

    public void Show(ProjectData project) => ShowItem(project.Item);
}
