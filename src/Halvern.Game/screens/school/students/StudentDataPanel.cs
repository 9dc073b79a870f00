/*
 * Opens one cohort in a full window: InitUI writes college, grade, degree and head count into the
 * header, then leaves attributes and levels to CohortSheet.ShowCohort, which lists only levels
 * that have students.
 */
namespace Halvern;

/// <summary>One cohort's attributes and levels, and the prospects that they give.</summary>
public sealed class StudentDataPanel : FormControl
{
    private readonly Label title = Kit.Title();
    private readonly Badge cohort = new();
    private readonly Label total = Kit.Caption();
    private readonly CohortSheet sheet = new(levelsShare: 1.4f, levelsGap: 30) { MinHeight = 664 };

    public void InitUI(StudentData nStudentData)
    {
        title.Text = nStudentData.Colg.Item.name;
        cohort.Text = Texts.Format("CohortName", nStudentData.Grade, ConfManager.Instance.StudentKinds[nStudentData.Kind].name);
        total.Text = Texts.Labelled("TotalDesc", nStudentData.AllCount);
        sheet.ShowCohort(nStudentData);
    }

    protected override Node Layout() =>
        new WindowFrame(title, WindowSize.Full, Close) { Header = [cohort, total], Body = [sheet] }.Fitted();
}
