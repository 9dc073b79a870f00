namespace Halvern;

/// <summary>How many teachers of each college were promoted this year, by level.</summary>
public sealed class TeacjerPromotionPanel : FormControl
{
    private readonly CollegeTally tally = new("presentation");

    /// <param name="dict">College id to teacher level to the number promoted.</param>
    public void InitUI(OrderedDictionary<int, OrderedDictionary<int, int>> dict)
    {
        tally.Introduce("events/teacher", "TeacherRiseStory");
        tally.Show(
            [.. dict.Keys.Select(id => School.CollegeMgr.Datas[id])],
            level => ConfManager.Instance.TeacherLevels[level].name,
            (college, level) => dict[college.Ident].GetValueOrDefault(level));
    }

    protected override Node Layout() => tally.Frame(Kit.Title(Texts.Show("TeacherRiseTitle")), Close);
}
