namespace Halvern;

/// <summary>A named teacher at a glance: initial, name, specialty, age and ability.</summary>
public sealed class TeacherFacts : Row
{
    private readonly Label initial = new()
    {
        Width = 64,
        Height = 64,
        Bold = true,
        TextAlign = Align.Center,
        Ink = Theme.OnDark,
        Surface = new Surface(Theme.Jade, Surface.Pill),
    };

    private readonly Label name = Kit.Strong().Named("nameT");
    private readonly Label skill = Kit.Caption();
    private readonly Stat age = new("ageDesc") { Name = "ageT", Width = 64 };
    private readonly Stat ability = new("AbilityDesc") { Name = "abilityT", Width = 64 };

    public TeacherFacts(string skillName)
    {
        ability.Figure.Ink = Theme.Jade;
        AddRange([initial, Kit.Lines(name, skill.Named(skillName)).Grows(), age, ability]);
    }

    public static TeacherSkill? SkillOf(TeacherNpc teacher) =>
        ConfManager.Instance.TeacherSkill1s.GetValueOrDefault(teacher.Skill);

    public void Show(TeacherNpc teacher)
    {
        // The first letter of the name as drawn: alone, a surname such as 于 would take the form of an ordinary word.
        initial.Text = TextScript.Verbatim(string.Concat(TextScript.Shown(teacher.Name).EnumerateRunes().Take(1)));
        name.Text = teacher.Name;
        skill.Text = Texts.Labelled("beGoodAtDesc", SkillOf(teacher)?.name ?? Texts.Show("NothingDesc"));
        age.Value = Texts.Number(teacher.Age);
        ability.Value = Texts.Number(teacher.Point);
    }
}
