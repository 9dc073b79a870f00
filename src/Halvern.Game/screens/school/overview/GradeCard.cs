/*
 * Shows one grade of a degree as a card, with the grade's name and head count in the heading and a
 * line for each performance level below. Show can be called again with another grade, as it sets
 * the heading and refills the lines.
 */
namespace Halvern;

/// <summary>One grade of the whole school, split by performance level with the best on top.</summary>
public sealed class GradeCard : Column
{
    private readonly Label nameT = Kit.Title().Named("nameT");
    private readonly Stat allT = new("TotalDesc") { Name = "allT" };
    private readonly Rows<ShareLine> levels = new(() => new ShareLine(88) { Gap = 12, MinHeight = 61 });

    public GradeCard()
    {
        Surface = Theme.CardBox;
        Padding = 8;
        Gap = 0;
        var heading = new ListRow(nameT.Grows(), allT) { Surface = Tone.Primary.Box, Padding = new Edges(16, 12) };
        AddRange([heading, levels.Padded(16)]);
    }

    public void Show(CollegeMgr colleges, int type, StudentGrade grade)
    {
        // Serves twice: as the figure in the heading and as the whole that each level's count is
        // set against below.
        int total = colleges.GetStuCount(type, grade.grade);
        nameT.Text = grade.name;
        allT.Value = Texts.Number(total);
        // Levels numbered 1, 2 and 3 are listed as 3, 2, 1.
        levels.Fill(ConfManager.Instance.StudentLevels.Values.OrderByDescending(row => row.level), (line, row) =>
        {
            line.Name = StudentLook.LineName(row);
            line.Show(row, colleges.GetStuCount(type, grade.grade, row.level), total);
        });
    }
}
