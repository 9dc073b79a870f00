namespace Halvern.Data;

/// <summary>A named teacher.</summary>
public sealed class TeacherNpc(SchoolData root) : NotifyData
{
    /// <summary>The id within the list that holds the teacher.</summary>
    public int Ident { get; set; }

    public string Name { get; set; } = "";

    public int Level { get; set; }

    /// <summary>Research points a day.</summary>
    public int Point { get; set; }

    /// <summary>The year of birth.</summary>
    public int Birth { get; set; }

    public int Wage { get; set; }

    /// <summary>A row of the skill table; 0 or less for none.</summary>
    public int Skill { get; set; }

    public int Age => root.TimeMgr.CurrentYear - Birth;

    /// <summary>Research points a day on a project, with the teacher's skill.</summary>
    public float Ability(int project_id) => Point * (1 + SkillRate(project_id) / 100f);

    /// <summary>The percent the teacher's skill adds to a project: 0 unless it is of the skill's kind.</summary>
    public int SkillRate(int project_id) =>
        ConfManager.Instance.TeacherSkill1s.TryGetValue(Skill, out var skill)
        && skill.project_kind == ConfManager.Instance.ProjectItem1s[project_id].kind
            ? skill.project_rate
            : 0;

    public void Init(JsonTable table)
    {
        Ident = table.Int("ident");
        Name = table.Text("name");
        Point = table.Int("point");
        Level = table.Int("level");
        Birth = table.Int("birth");
        Wage = table.Int("wage");
        Skill = table.Int("skill");
    }

    public JsonTable Pack() => new()
    {
        ["ident"] = Ident,
        ["name"] = Name,
        ["point"] = Point,
        ["level"] = Level,
        ["birth"] = Birth,
        ["wage"] = Wage,
        ["skill"] = Skill,
    };
}
