/*
 * Shows the college whose id is in dicSchoolID, which InitUI sets before anything else is drawn.
 * Tab handlers select a page and dialog handlers activate a panel, in most cases after passing
 * that id on, and the main figures are read again from the college's managers on each draw. Build
 * is the one action here that changes the college: it opens a major, then redraws the dialog and
 * the overview beneath it. OnInit and LevelBtnClick share the tutorial mark, and OnHide closes the
 * dialogs.
 */
namespace Halvern;

/// <summary>One college: its overview, teachers, students, recruitment and research.</summary>
public sealed partial class CollegePanel : FormControl
{
    /// <summary>The mark of the finished tutorial of this screen.</summary>
    private const string TutorialMark = "colg";

    public int dicSchoolID { get; private set; }

    /// <summary>
    /// Looked up on each read, so it follows dicSchoolID. The id must belong to an existing
    /// college, as the result is used without a null check.
    /// </summary>
    private CollegeData College => School.CollegeMgr.GetData(dicSchoolID)!;

    /// <summary>
    /// May lie past the last level; callers look up its conditions with GetValueOrDefault for that
    /// reason.
    /// </summary>
    private int NextLevel => College.Attr.Level.Value + 1;

    public void InitUI(int nSchoolID)
    {
        // Must come first, because College and all that is drawn below depend on it.
        dicSchoolID = nSchoolID;
        title.Text = rankingTitle.Text = College.Item.name;
        // A college at level 0 is shown with the name of level 1.
        levelBtn.Text = ConfManager.Instance.CollegeLevels[Math.Max(1, College.Attr.Level.Value)].name;
        founded.Text = Texts.Labelled("BuildDesc1", Texts.Date("TimeDesc", College.Attr.Birth));
        XQClick();
        ShowChannels();
    }

    public void XQClick()
    {
        tabs.Select(xqPanel);
        ShowOverview();
    }

    public void JSClick()
    {
        teacherXQPanel.InitUI(dicSchoolID);
        tabs.Select(teacherXQPanel);
    }

    public void XSClick()
    {
        studentXQPanel.InitUI(dicSchoolID);
        tabs.Select(studentXQPanel);
    }

    public void ZPClick()
    {
        capacity.Show(College);
        tabs.Select(zpPanel);
    }

    public void KYClick()
    {
        researchpanel.InitUI(dicSchoolID);
        tabs.Select(researchpanel);
    }

    public void SSXQClick()
    {
        facilitiesPanel.InitUI(dicSchoolID);
        facilitiesPanel.Active = true;
    }

    public void CJWZClick() => ShowAchievements(AchievementPanel.AchievenmentType.论文, College.TotalArticle(), "TipsDesc11");

    public void CJZLClick() => ShowAchievements(AchievementPanel.AchievenmentType.专利, College.TotalPatent(), "TipsDesc11");

    public void CJJXClick() => ShowAchievements(AchievementPanel.AchievenmentType.奖项, College.TotalAwards(), "TipsDesc12");

    public void ShowMajor()
    {
        majorPanel.Active = true;
        majors.Fill(College.SubjectMgr.Datas.Values, (card, major) => card.Show(major, Build));
        // One extra card hints at majors still to come: with 3 majors held out of 5 in the table,
        // the list gets 3 cards and the hint.
        if (majors.Shown.Count < AllMajors)
        {
            majors.Append().ShowComing();
        }
    }

    public void MajorClose() => majorPanel.Active = false;

    public void Build(itemBtn btn)
    {
        SubjectData major = College.SubjectMgr.GetData(btn.Data<int>())!;
        // Opening goes ahead only if CanOpen allows it; otherwise nothing is redrawn.
        if (major.CanOpen().Allowed())
        {
            major.Open();
            ShowMajor();
            ShowOverview();
        }
    }

    public void ShowXXKPanel()
    {
        xxkPanel.Active = true;
        electives.Fill(College.ElectivMgr.Info.Datas, (card, elective) => card.Show(elective.Key, elective.Value));
        if (electives.Shown.Count < AllElectives)
        {
            electives.Append().ShowComing(College.ElectivMgr.Progress);
        }

        // Between one and three columns: 2 cards give 2, 5 give 3, and an empty list still gets 1.
        electives.Columns = Math.Clamp(electives.Shown.Count, 1, 3);
    }

    public void CloseXXKPanel() => xxkPanel.Active = false;

    public void LevelBtnClick()
    {
        // Recorded once. While the mark is missing, OnInit starts the guide.
        if (!School.Aguide.Exist(TutorialMark))
        {
            School.Aguide.Append(TutorialMark);
        }

        LevelConditions.Show(
            () => Texts.Show("GradeBodyDesc2") + ConfManager.Instance.CollegeLevels[NextLevel].name,
            ConfManager.Instance.CollegeConds.GetValueOrDefault(NextLevel)?.Values,
            College.CondValue);
    }

    public void ShowPHPanel()
    {
        phPanel.Active = true;
        ranking.RequestCollege(College);
    }

    public void ClosePHPanel() => phPanel.Active = false;

    public void ShowScorePanel()
    {
        nScorePanel.Show();
        nScorePanel.InitUI(dicSchoolID);
    }

    public void HistoryPanel()
    {
        nHistoryPanel.Active = true;
        nHistoryPanel.InitData(dicSchoolID);
    }

    public void ShowExpeditePanel()
    {
        // A refusal is shown as text and the dialog stays closed.
        if (!School.CheckFunc("coopera", out string refusal))
        {
            PanelAnima.nInstace.ShowText1(refusal);
            return;
        }

        rExpeditePanel.Show();
        rExpeditePanel.InitUI(dicSchoolID);
    }

    protected override void OnInit()
    {
        if (!School.Aguide.Exist(TutorialMark))
        {
            GuideControl.Instance.StartGuide("4");
        }
    }

    /// <summary>Closed from outside, the screen must not come back with another college's dialog on top.</summary>
    protected override void OnHide()
    {
        // The two recruitment dialogs are added by hand to those in Dialogs.
        foreach (Node dialog in Dialogs.Concat([recruitTipPanel, recruitNPCPanel]))
        {
            dialog.Active = false;
        }
    }

    private void ShowAchievements(AchievementPanel.AchievenmentType page, int total, string noneKey)
    {
        // With nothing to list, a short message takes the place of the achievement screen.
        if (total == 0)
        {
            Tell.Toast(noneKey);
        }
        else
        {
            UIManage.nInstace.ShowAchievement(true, dicSchoolID, (int)page);
        }
    }
}
