/*
 * Reads the college's managers and the configuration tables and writes the results into controls;
 * it keeps no figures of its own. ShowOverview is the entry point, run when the tab is chosen and
 * after a major is opened, and it hands goals, buildings and courses to their own methods.
 * ShowScore stands apart because hiring staff also calls it. Dialogs that change a figure shown
 * here have to trigger a redraw themselves.
 */
namespace Halvern;

// The figures of the first tab.
public sealed partial class CollegePanel
{
    private int AllMajors => ConfManager.Instance.SubjectItem2s.RowsOf(College).Count();

    private int AllElectives => ConfManager.Instance.ElectivItem2s.RowsOf(College).Count();

    private void ShowOverview()
    {
        CollegeData college = College;
        ShowScore();
        portrait.Art = CollegeBtns.ImageOf(dicSchoolID);
        motto.Text = college.Item.desc;
        ShowGoals();

        teachers.Value = Texts.Number(college.TeacherMgr.GetCount());
        students.Value = Texts.Number(college.StudentMgr.GetCount());
        wages.Value = Texts.Amount(college.TeacherMgr.GetWage());
        // Shortage ends each non-empty line with a newline, so the last one is trimmed; with no
        // shortage anywhere the text is empty.
        nTeachingTxt.Text = string.Concat(ConfManager.Instance.StudentKinds.Keys.Select(Shortage)).TrimEnd('\n');
        ShowBuildings();
        ShowCourses();
        articles.Value = Texts.Number(college.TotalArticle());
        patents.Value = Texts.Number(college.TotalPatent());
        awards.Value = Texts.Number(college.TotalAwards());
    }

    private void ShowScore() => scoreT.Text = Texts.Labelled("scoreDesc", College.Score);

    private void ShowGoals()
    {
        // No conditions for the next level means the college is at the top. CollegeLevels is then
        // not asked for a level it may not hold, and the goal list is filled from an empty set,
        // which leaves no goals of an earlier level.
        var conditions = ConfManager.Instance.CollegeConds.GetValueOrDefault(NextLevel);
        goalTitle.Text = conditions == null
            ? Texts.Show("CollegeTopLevel")
            : Texts.Format("CollegeNextLevel", ConfManager.Instance.CollegeLevels[NextLevel].name);
        summit.Active = conditions == null;
        goals.Fill((conditions ?? []).Values, (row, condition) => row.Show(condition, College.CondValue(condition)));
    }

    private void ShowBuildings()
    {
        CbuildMgr buildings = College.CbuildMgr;
        ssItem.Value = $"{buildings.Datas.Count}/{buildings.Items.Count()}";
        upkeep.Text = Texts.Labelled("MaintainDesc", Texts.Amount(buildings.KeepCost()));
        // The cast comes before the division: 3 of 4 buildings gives 0.75, where whole numbers
        // would give 0.
        buildingShare.Value = (float)buildings.Datas.Count / buildings.Items.Count();
    }

    private void ShowCourses()
    {
        // A lookup returns an empty group for a state that no major is in, so the counts below
        // become 0 without a check.
        ILookup<SubjectState, SubjectData> byState = College.SubjectMgr.Datas.Values.ToLookup(major => major.State);
        int opened = byState[SubjectState.Opened].Count();
        int waiting = byState[SubjectState.Notopen].Count();
        majorDoor.Value = $"{opened}/{AllMajors}";
        majorShare.Value = (float)opened / AllMajors;
        majorHint.Ink = waiting > 0 ? Theme.GoldDark : Theme.Muted;
        // Majors ready to open come first, then those being opened; only when there are neither
        // does the hint depend on whether all are open.
        majorHint.Text = waiting > 0 ? Texts.Format("MajorWaiting", waiting)
            : byState.Contains(SubjectState.Opening) ? Texts.Show("MajorOpening")
            : Texts.Show(opened < AllMajors ? "attractDesc1" : "CoursesComplete");

        int offered = College.ElectivMgr.Info.Datas.Count;
        electiveDoor.Value = $"{offered}/{AllElectives}";
        electiveShare.Value = (float)offered / AllElectives;
        electiveHint.Text = offered < AllElectives
            ? Texts.Labelled("attractDesc2", College.ElectivMgr.Progress + "%")
            : Texts.Show("CoursesComplete");
    }

    /// <summary>The line that names the grades of one degree that lack teachers; empty when none does.</summary>
    private string Shortage(int kind) => College.TeacherEnough(kind) is [_, ..] grades
        ? Texts.Show($"lackDesc{kind}")
            + string.Concat(grades.Select(grade => ConfManager.Instance.StudentGrades[kind][grade].name + ";"))
            + "\n"
        : "";
}
