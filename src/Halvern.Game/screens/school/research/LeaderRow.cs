/*
 * Shows one teacher and how well they suit a given project; the row acts on nothing itself, so its
 * owner binds Button.
 */
namespace Halvern;

/// <summary>A free named teacher who could lead a project.</summary>
public sealed class LeaderRow : ListRow
{
    private readonly TeacherFacts facts = new("beGoodT") { Grow = 1 };
    private readonly Badge fit = new() { Width = 190 };

    public LeaderRow() => AddRange([facts, fit, Button]);

    public itemBtn Button { get; } = Kit.Secondary("ResearchChoose").Named("Button");

    public void Show(TeacherNpc teacher, int projectID)
    {
        // A rate of 5 gives the fit text in the gain tone; 0 or less gives the other text in the
        // neutral tone.
        int bonus = teacher.SkillRate(projectID);
        facts.Show(teacher);
        fit.Show(Texts.Format(bonus > 0 ? "ResearchFit" : "ResearchNoFit", bonus), bonus > 0 ? Tone.Gain : Tone.Neutral);
    }
}
