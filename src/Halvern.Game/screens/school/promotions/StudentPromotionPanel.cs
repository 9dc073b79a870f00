namespace Halvern;

/// <summary>How many students of each college moved up, or down, a performance level this year.</summary>
public sealed class StudentPromotionPanel : FormControl
{
    private static readonly string[] DegreeKeys = ["graduationDesc10", "graduationDesc11", "graduationDesc12"];

    private readonly Label title = Kit.Title();
    private readonly CollegeTally tally = new("book-open");

    public enum ShowType
    {
        学生晋级 = 1, // promotion
        学生降级 = 2, // demotion
    }

    /// <param name="dict">College id to degree to the number moved.</param>
    public void InitUI(OrderedDictionary<int, OrderedDictionary<int, int>> dict, int nType)
    {
        bool promoted = (ShowType)nType == ShowType.学生晋级;
        title.Text = Texts.Show(promoted ? "PromotionDesc1" : "PromotionDesc2");
        tally.Introduce(promoted ? "events/student" : "events/exam", promoted ? "StudentRiseStory" : "StudentFallStory");
        tally.Show(
            [.. dict.Keys.Select(id => School.CollegeMgr.Datas[id])],
            kind => Texts.Show(DegreeKeys[kind - 1]),
            (college, kind) => dict[college.Ident].GetValueOrDefault(kind));
    }

    protected override Node Layout() => tally.Frame(title, Close);
}
