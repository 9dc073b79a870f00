/*
 * Drives a college's research tab. InitUI stores the college id and fills the lists and tiles; the
 * offer and resume buttons then open one shared dialog through AskForLeader. ShowTipe redraws that
 * dialog after each choice of teacher, and TipYesClick starts or resumes the project and refills
 * the panel. The chosen leader lives in xzID, while project and purpose travel in the buttons'
 * data.
 */
namespace Halvern;

/// <summary>A college's research tab: projects to start, under way and finished, and the choice of who leads one.</summary>
public sealed partial class ResearchPanel : FormControl
{
    private int dicSchoolID;

    /// <summary>The chosen leader; 0 for none.</summary>
    private int xzID;

    /// <summary>What the start dialog is for: a grant application, a self-funded start, or going on after a pause.</summary>
    public enum clickTipType
    {
        申报 = 1,
        自研 = 2,
        继续 = 3,
    }

    /// <summary>
    /// Looked up anew on each access by the id from InitUI, which must belong to an existing
    /// college: the null result is only silenced, not handled.
    /// </summary>
    private CollegeData College => School.CollegeMgr.GetData(dicSchoolID)!;

    private ProjectMgr Projects => College.ProjectMgr;

    public void InitUI(int nSchoolID)
    {
        dicSchoolID = nSchoolID;
        Scroll_wwc.Fill(Projects.GetNStart(), (row, item) => row.Show(item, SBClick, JFClick));
        Scroll_yks.Fill(Projects.Unfinished(), (row, project) => row.Show(project, ZZClick, JXClick));
        Scroll_ywc.Fill(Projects.Finished(), (row, project) => row.Show(project));
        // The counts come from the rows shown, so they must be read after the three lists are
        // filled.
        Count("wksBtn", "ResearchOffered", Scroll_wwc.Shown.Count);
        Count("yksBtn", "ResearchStarted", Scroll_yks.Shown.Count);
        Count("ywcBtn", "ResearchFinished", Scroll_ywc.Shown.Count);
        freeLeaders.Value = Texts.Number(College.TeacherMgr.GetFreeNpcs().Count);
        papers.Value = Texts.Number(College.TotalArticle());
        patents.Value = Texts.Number(College.TotalPatent());
        awards.Value = Texts.Number(College.TotalAwards());
    }

    public void WKSClick() => lists.Select(Scroll_wwc);

    public void YKSClick() => lists.Select(Scroll_yks);

    public void YWCClick() => lists.Select(Scroll_ywc);

    public void SBClick(itemBtn btn) => AskForLeader(btn.Data<int>(), clickTipType.申报, Texts.Show("TipsDesc17"));

    public void JFClick(itemBtn btn) => AskForLeader(btn.Data<int>(), clickTipType.自研, Texts.Show("TipsDesc18"));

    public void JXClick(itemBtn btn) => AskForLeader(btn.Data<int>(), clickTipType.继续, "");

    /// <summary>
    /// Redraws the whole dialog for the current xzID, both on opening and after each choice.
    /// </summary>
    public void ShowTipe(ProjectItem item, clickTipType type, int projectID)
    {
        tipTitle.Text = item.name;
        field.Text = ConfManager.Instance.ProjectKind1s[item.kind].name;
        // Only a resumed project has its own data to ask for the money needed; a new one takes the
        // fund from its item.
        long money = type == clickTipType.继续 ? Projects.GetData(projectID)!.NeedMoney : item.fund;
        needed.Text = Texts.Labelled("NeedDesc", Texts.Amount(money));

        // The teachers most able for this project come first.
        List<TeacherNpc> free = [.. College.TeacherMgr.GetFreeNpcs().OrderByDescending(teacher => teacher.Ability(projectID))];
        // Stays null while xzID matches no free teacher, and then the vacancy is shown instead of
        // the leader.
        TeacherNpc? chosen = free.Find(teacher => teacher.Ident == xzID);
        vacancy.Active = chosen == null;
        leader.Active = chosen != null;
        if (chosen != null)
        {
            leader.Show(chosen, projectID);
        }

        // The chosen teacher already stands above the list, so they are left out of it; with one
        // free teacher, choosing them empties the list.
        candidates.Fill(free.Where(teacher => teacher != chosen), (row, teacher) =>
        {
            row.Show(teacher, projectID);
            row.Button.InitBtn(XZClick, (item, type, projectID, teacher.Ident));
        });
        noCandidates.Active = candidates.Shown.Count == 0;
        confirm.InitBtn(TipYesClick, (type, projectID));
    }

    /// <summary>
    /// Unpacking writes the fourth value straight into xzID, so the redraw finds the new leader.
    /// The tuple's order must match the one ShowTipe packs.
    /// </summary>
    public void XZClick(itemBtn btn)
    {
        (ProjectItem item, clickTipType type, int projectID, xzID) = btn.Data<(ProjectItem, clickTipType, int, int)>();
        ShowTipe(item, type, projectID);
    }

    public void TipYesClick(itemBtn btn)
    {
        if (xzID == 0)
        {
            Tell.Toast("Tip1Desc");
            return;
        }

        (clickTipType type, int projectID) = btn.Data<(clickTipType, int)>();
        // Only an application asks for a grant; a self-funded start passes 0. An application that
        // yields 0 still goes on to Start and merely gets a different message below.
        long grant = type == clickTipType.申报 ? Projects.GetApply(projectID) : 0;
        ConfigType.ErrorCode code = type == clickTipType.继续
            ? Projects.GetData(projectID)!.Conti(xzID)
            : Projects.Start(projectID, xzID, grant);
        // A refusal returns before the dialog closes, so the choice of leader is kept.
        if (!code.Allowed())
        {
            return;
        }

        if (type == clickTipType.申报)
        {
            Tell.Message(grant <= 0 ? Texts.Show("DeclarationTip1Desc") : Texts.Show("DeclarationTipDesc") + Texts.Amount(grant));
        }
        else
        {
            Tell.Toast("Result3Desc");
        }

        TipCloseClick();
        // The project may have changed lists or state, so lists, counts and tiles are all filled
        // again.
        InitUI(dicSchoolID);
    }

    public void ZZClick(itemBtn btn)
    {
        Projects.GetData(btn.Data<int>())!.Pause(ProjectPause.Active);
        Tell.Toast("Result3Desc");
        TipCloseClick();
        InitUI(dicSchoolID);
    }

    public void TipCloseClick() => tipPanel.Active = false;

    protected override void OnInit() => WKSClick();

    protected override void OnDisable() => TipCloseClick();

    /// <summary>
    /// Clears xzID before drawing, so that a leader picked for an earlier project is not carried
    /// over.
    /// </summary>
    private void AskForLeader(int projectID, clickTipType type, string explanation)
    {
        tipPanel.Active = true;
        xzID = 0;
        terms.Text = explanation;
        ShowTipe(ConfManager.Instance.ProjectItem1s[projectID], type, projectID);
    }

    private void Count(string tab, string key, int projects) => ((itemBtn)lists.Find(tab)!).Text = Texts.Labelled(key, projects);
}
