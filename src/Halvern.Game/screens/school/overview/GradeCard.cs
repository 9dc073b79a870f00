namespace Halvern;

/// <summary>One grade of the whole school, split by performance level with the best on top.</summary>
public sealed class GradeCard : Column
{
    private static readonly string[] LineNames = ["eT", "dT", "cT", "bT", "aT", "sT"];

    private readonly Label nameT = Kit.Title().Named("nameT");
    private readonly Stat allT = new("TotalDesc") { Name = "allT" };
    private readonly Rows<ShareLine> levels = new(() => new ShareLine(88) { Gap = 12, MinHeight = 61 });

    public GradeCard()
    {
        Surface = Theme.CardBox;
        Padding = 8;
        Gap = 0;
        AddRange([new ListRow(nameT.Grows(), allT) { Surface = Tone.Primary.Box, Padding = new Edges(16, 12) }, levels.Padded(16)]);
    }

    public void Show(CollegeMgr colleges, int type, StudentGrade grade)
    {
        int total = colleges.GetStuCount(type, grade.grade);
        nameT.Text = grade.name;
        allT.Value = Texts.Number(total);
        levels.Fill(ConfManager.Instance.StudentLevels.Values.OrderByDescending(row => row.level), (line, row) =>
        {
            line.Name = LineNames[row.level - 1];
            line.Show(row, colleges.GetStuCount(type, grade.grade, row.level), total);
        });
    }
}
