namespace Halvern;

/// <summary>What every research list says first of a project: its name, difficulty and story.</summary>
public sealed class ProjectHeading : Column
{
    private const int HardLevel = 4;

    private readonly Label name = Kit.Strong().Named("nameT");
    private readonly Badge difficulty = new() { Name = "difficultyT" };
    private readonly Label story = Kit.Note();

    public ProjectHeading(string storyName = "descT")
    {
        Gap = 0;
        AddRange([new Row(name, difficulty) { Gap = 12 }, story.Named(storyName)]);
    }

    public void Show(ProjectItem item)
    {
        name.Text = item.name;
        story.Text = item.desc;
        difficulty.Show(
            Texts.Labelled("DifficultyDesc", ConfManager.Instance.ProjectLevels[item.level].name),
            item.level >= HardLevel ? Tone.Accent : Tone.Neutral);
    }
}
