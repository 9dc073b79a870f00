/*
 * Writes the state of the school into the labels and answers the clicks of the bar and the dock.
 * InitData fills everything and applies the stored speed; after that a single Refresh method can
 * update one reading, or ShowData all of them. Most clicks open a panel through UIManage, while
 * the speed button changes a preference that InitUI turns into the stage's day length.
 */
namespace Halvern;

/// <summary>The top bar and the dock of main buttons. The stage pushes every change of the school into it.</summary>
public sealed partial class LayoutControl : ViewControl
{
    internal const string SpeedKey = "DicSpeed_Key";
    private const float SlowDay = 0.5f;
    private const float FastDay = 0.2f;

    public static LayoutControl nInstace { get; private set; } = null!;

    /// <summary>
    /// Any value but 0 counts as fast; SpeedClick stores 2 for it.
    /// </summary>
    private static bool IsFast => Services.Prefs.GetInt(SpeedKey) != 0;

    private static SchoolData School => StageManager.Instance.School;

    public void ShowDesc()
    {
        CollegeBtn.Text = Texts.Show("CollegeDesc");
        TeacherBtn.Text = Texts.Show("TeacherDesc");
        StudentBtn.Text = Texts.Show("StudentDesc");
        SystemBtn.Text = Texts.Show("SystemDesc");
    }

    /// <summary>
    /// Needs StageManager.Instance to be set, because InitUI writes the day length to it.
    /// </summary>
    public void InitData(SchoolData school)
    {
        ShowData(school, false);
        InitUI();
    }

    /// <summary>
    /// The second argument goes on to RefreshTime as its flag: OnRefresh passes true and the date
    /// gets the TimeLock words, InitData passes false and it stands alone.
    /// </summary>
    public void ShowData(SchoolData school, bool refresh)
    {
        RefreshName(school.Attr.Name.Value);
        RefreshMoney(school.Attr.Money.Value);
        RefreshLevel(school.Attr.Level.Value);
        RefreshStudent(school.CollegeMgr.GetStuCount());
        RefreshTeacher(school.CollegeMgr.GetTchCount());
        RefreshTime(school.TimeMgr, refresh);
    }

    /// <summary>Applies the stored speed.</summary>
    public void InitUI()
    {
        speedBtn.Text = IsFast ? "x2" : "x1";
        StageManager.Instance.DayLength = IsFast ? FastDay : SlowDay;
    }

    public void RefreshName(string name) => NameText.Text = TextScript.Verbatim(name) + Texts.Show("SchoolDesc");

    public void RefreshMoney(long money) => MoneyText.Text = Texts.Amount(money);

    public void RefreshLevel(int level) => LevelText.Text = ConfManager.Instance.SchoolLevels[level].name;

    public void RefreshTeacher(int count) => TeacherText.Text = $"{Texts.Show("TeacherDesc")}:{count}";

    public void RefreshStudent(int count) => StudentText.Text = $"{Texts.Show("StudentDesc")}:{count}";

    /// <param name="flag">Whether the clock stands.</param>
    public void RefreshTime(ITimeManager mgr, bool flag) =>
        TimeText.Text = Texts.Date("TimeDesc", mgr.CurrentTime) + (flag ? " " + ConfManager.GetShowDesc("TimeLock") : "");

    public void SpeedClick()
    {
        // Flips the stored value, 0 to 2 and anything else to 0; InitUI then reads it back for
        // both the caption and the day length.
        Services.Prefs.SetInt(SpeedKey, IsFast ? 0 : 2);
        Services.Prefs.Save();
        InitUI();
    }

    public void LevelBtnClick()
    {
        ConfManager tables = ConfManager.Instance;
        int next = School.Attr.Level.Value + 1;
        // At the highest level there are no conditions for the next one, so null is passed and the
        // dialog says so. The heading is a function for that reason: it looks up the next level's
        // name, and is called only when conditions exist.
        LevelConditions.Show(
            () => Texts.Show("GradeBodyDesc1") + tables.SchoolLevels[next].name,
            tables.SchoolConds.GetValueOrDefault(next)?.Values,
            School.CondValue,
            _ => LeadToFirstCollege());
    }

    public void OnCollegeClick() => UIManage.nInstace.ShowCollegeXQPanel(true);

    public void OnTeacherClick() => OpenOverview().LSClick();

    public void OnStudentClick() => OpenOverview().XSClick();

    public void OnSystemClick() => UIManage.nInstace.ShowSystemPanel(true);

    public void GameListClick() => UIManage.nInstace.ShowGameListPanel(true);

    public void HelpBtn() => UIManage.nInstace.ShowHelpPanel(true);

    protected override void OnInit()
    {
        ShowDesc();
        nInstace = this;
    }

    protected override void OnRefresh()
    {
        ShowDesc();
        // Without a stage there is no school to read, so only the captions are renewed.
        if (StageManager.Instance is { } stage)
        {
            ShowData(stage.School, true);
        }
    }

    /// <summary>
    /// Shows the panel before handing it over, so that LSClick and XSClick act on an open one.
    /// </summary>
    private static SchoolDataPanel OpenOverview()
    {
        UIManage.nInstace.ShowSchoolDataPanel(true);
        return UIManage.nInstace.nSchoolDataPanel;
    }

    private static void LeadToFirstCollege()
    {
        // Runs when the level dialog closes. Only a school without colleges gets the introduction,
        // and tutorial 1, which points at the building sites, starts from its callback.
        if (School.CollegeMgr.Datas.Count == 0)
        {
            PanelAnima.nInstace.TypingAnima(
                Texts.Show("IntroductionDesc1"), () => GuideControl.Instance.StartGuide("1"), hold: 1);
        }
    }
}
