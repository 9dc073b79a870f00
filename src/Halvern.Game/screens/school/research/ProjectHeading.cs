/*
 * Stacks name, story and optional further lines in a growing column with the difficulty beside it;
 * Show fills all but the further lines, which stay with the caller.
 */
namespace Halvern;

/// <summary>What every research list says first of a project: its name, story and difficulty.</summary>
public sealed class ProjectHeading : Row
{
    private const int HardLevel = 4;

    private readonly Label name = Kit.Strong().Named("nameT");
    private readonly Label story = Kit.Note();
    private readonly Stat difficulty = new("DifficultyDesc", Align.Start) { Name = "difficultyT", Width = 128 };

    public ProjectHeading(string storyName = "descT", params IEnumerable<Node> furtherLines)
    {
        Grow = 1;
        Gap = 24;
        AddRange([Kit.Lines([name, story.Named(storyName), .. furtherLines]).Grows(), difficulty]);
    }

    public void Show(ProjectItem item)
    {
        name.Text = item.name;
        story.Text = item.desc;
        difficulty.Value = ConfManager.Instance.ProjectLevels[item.level].name;
        // Level 4 is inked gold and level 3 gets null, which also clears the gold left by an
        // earlier Show.
        difficulty.Figure.Ink = item.level >= HardLevel ? Theme.GoldDark : null;
    }
}
