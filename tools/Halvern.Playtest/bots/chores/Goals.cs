namespace Halvern.Playtest;

/// <summary>The red lines in the level dialogs: what the next level still asks for.</summary>
public static class Goals
{
    public static IEnumerable<CondObject> Unmet(SchoolData school) =>
        ConfManager.Instance.SchoolConds.GetValueOrDefault(school.Attr.Level.Value + 1)?.Values
            .Where(goal => school.CondValue(goal) < goal.lmt_value) ?? [];

    public static IEnumerable<CondObject> Unmet(CollegeData college) =>
        ConfManager.Instance.CollegeConds.GetValueOrDefault(college.Attr.Level.Value + 1)?.Values
            .Where(goal => college.CondValue(goal) < goal.lmt_value) ?? [];
}
