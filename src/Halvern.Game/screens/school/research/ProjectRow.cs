/*
 * Supplies the common start of a row and leaves the rest to derived classes, which append their
 * cells after this constructor has run and call ShowItem to fill the shared part.
 */
namespace Halvern;

/// <summary>What the rows of all research lists begin with: the project's name, difficulty and story.</summary>
public abstract class ProjectRow : ListRow
{
    private const int HardLevel = 4;

    private readonly Label name = Kit.Strong().Named("nameT");
    private readonly Badge difficulty = new() { Name = "difficultyT" };

    protected ProjectRow() => AddRange([Emblem, Kit.Lines(new Row(name, difficulty) { Gap = 12 }, Story).Grows()]);

    protected Medallion Emblem { get; } = new("flask-conical");

    protected Label Story { get; } = Kit.Note().Named("descT");

    protected void ShowItem(ProjectItem item)
    {
        name.Text = item.name;
        Story.Text = item.desc;
        // The level picks both the name and the tone: 4 and above get the accent, 3 and below stay
        // neutral.
        difficulty.Show(
            Texts.Labelled("DifficultyDesc", ConfManager.Instance.ProjectLevels[item.level].name),
            item.level >= HardLevel ? Tone.Accent : Tone.Neutral);
    }
}
