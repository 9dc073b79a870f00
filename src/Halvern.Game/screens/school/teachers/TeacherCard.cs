/*
 * Shows one teacher's facts, skill, wage and a remark above a button that the caller supplies.
 * Show fills the texts but does not bind the button, so the caller sets its click through Button
 * afterwards.
 */
namespace Halvern;

/// <summary>A named teacher, on the staff or to be hired, with the one thing that can be done about them.</summary>
public sealed class TeacherCard : Column
{
    private readonly TeacherFacts facts = new("beGoodAtT");
    private readonly Label story = Kit.Note();
    private readonly Label wage = Kit.Caption().Named("cionT");
    private readonly Label remark = Kit.Strong().Named("yxT");

    public TeacherCard(itemBtn button)
    {
        Surface = Theme.CardBox;
        Padding = new Edges(24, 16);
        Gap = 8;
        Button = button.Named("Button");
        AddRange([facts, story, Kit.Spacer(), Kit.Rule(), new Row(Kit.Lines(wage, remark).Grows(), Button)]);
    }

    public itemBtn Button { get; }

    public void Show(TeacherNpc teacher, string remarkText, Tone remarkTone)
    {
        facts.Show(teacher);
        // A teacher whose skill number is not in the skill table gets the no-skill text; otherwise
        // the skill's project kind must exist in ProjectKind1s, or the indexer throws.
        story.Text = TeacherFacts.SkillOf(teacher) is { } skill
            ? Texts.Format(
                "TeacherSkillEffect", skill.desc, ConfManager.Instance.ProjectKind1s[skill.project_kind].name, skill.project_rate)
            : Texts.Show("TeacherNoSkill");
        wage.Text = Texts.Labelled("WagesDesc", Texts.Amount(teacher.Wage));
        remark.Text = remarkText;
        remark.Ink = remarkTone.Ink;
    }
}
