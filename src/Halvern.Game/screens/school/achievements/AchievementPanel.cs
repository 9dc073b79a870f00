/*
 * Fills the achievements window for one college and carries out the use of its patents. InitUI
 * loads the three pages; a level's button leads to ZLXQClick, which lists that level's patents in
 * the dialog. Donating or licensing first asks the player, and the confirmed answer goes through
 * Use, which acts, reports and refills both windows. A PatentBack payload on the buttons carries
 * college, level and project from step to step.
 */
namespace Halvern;

/// <summary>A college's papers, patents and awards; unused patents are donated or licensed here.</summary>
public sealed partial class AchievementPanel : FormControl
{
    /// <summary>
    /// Holds a college's ID, which InitUI passes to CollegeMgr; Use needs it to fill the window
    /// again.
    /// </summary>
    private int dicSchoolID;

    /// <summary>The page asked for at the opening; the tabs do not change it.</summary>
    private AchievenmentType dicType;

    public enum AchievenmentType
    {
        论文 = 1,
        专利 = 2,
        奖项 = 3,
    }

    public void InitUI(int nSchoolID, int nType)
    {
        dicSchoolID = nSchoolID;
        dicType = (AchievenmentType)nType;
        // A type outside 1 to 3 leaves the selected tab as it is.
        if (Enum.IsDefined(dicType))
        {
            tabs.Select(nType - 1);
        }

        CollegeData college = School.CollegeMgr.GetData(nSchoolID)!;
        owner.Text = college.Item.name;
        wzPanel.Fill(ConfManager.Instance.ArticleLevels.Values, (row, level) => row.Show(level, college));
        zlPanel.Fill(college.PatentMgr.Datas.Values, (row, patents) => row.Show(patents, nSchoolID, ZLXQClick));
        jxPanel.Fill(
            ConfManager.Instance.AwardsItem2s.RowsOf(college), (card, award) => card.Show(award, college.Awards.Get(award.id)));
    }

    public void WZClick() => tabs.Select(wzPanel);

    public void ZLClick() => tabs.Select(zlPanel);

    public void JXClick() => tabs.Select(jxPanel);

    /// <summary>
    /// Reads only the college and level from the payload, then gives each row a copy with its own
    /// project ID for the two buttons.
    /// </summary>
    public void ZLXQClick(itemBtn btn)
    {
        PatentBack level = btn.Data<PatentBack>();
        PatentData patents = Patents(level);
        UIAnima.ShowPanelAnima(patentPanel);
        patentTitle.Text = Terms(btn).name;
        patentParent.Fill(
            patents.Oprts.Keys,
            (row, project) => row.Show(patents, level with { projectID = project }, DonationClick, GrantClick));
    }

    public void ClosePatentPanel() => UIAnima.HidPanelAnima(patentPanel);

    public void DonationClick(itemBtn nBtn) =>
        Tell.Ask(Texts.Format("grantDesc3", Terms(nBtn).donate_repute, Terms(nBtn).donate_cfeel), DonationBack, nBtn.nData);

    public void GrantClick(itemBtn nBtn) =>
        Tell.Ask(Texts.Format("grantDesc4", Texts.Amount(Terms(nBtn).empower_fee)), GrantBack, nBtn.nData);

    public void DonationBack(itemBtn nBtn) => Use(nBtn, (patents, project) => patents.Donate(project));

    public void GrantBack(itemBtn nBtn) => Use(nBtn, (patents, project) => patents.Empower(project));

    protected override void OnHide() => patentPanel.Active = false;

    private static PatentData Patents(PatentBack patent) =>
        School.CollegeMgr.GetData(patent.collegeID)!.PatentMgr.GetData(patent.nLevel)!;

    private static PatentLevel Terms(itemBtn btn) => ConfManager.Instance.PatentLevels[btn.Data<PatentBack>().nLevel];

    private void Use(itemBtn btn, Func<PatentData, int, bool> use)
    {
        PatentBack patent = btn.Data<PatentBack>();
        Tell.Toast(use(Patents(patent), patent.projectID) ? "Result3Desc" : "Result4Desc");
        InitUI(dicSchoolID, (int)dicType);
        // The button now carries a project rather than a bare level, which does no harm as
        // ZLXQClick replaces the project for each row.
        ZLXQClick(btn);
    }
}
