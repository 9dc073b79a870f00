/*
 * Fills the teacher tab for one college and carries out dismissals in two ways. For an ordinary
 * level, FireClick opens a window with a slider, ChangeSlider works out the number and its cost,
 * and YesClick dismisses them. For a named level, NpcXQClick lists the teachers, NPCFire checks
 * the money and asks, and YesNPCFire dismisses the one chosen. Both end in ShowDismissal, which
 * refreshes the tab and tells the owner. InitUI must run first, since the other steps find the
 * staff through the college it stores.
 */
namespace Halvern;

/// <summary>A college's teacher tab: the staff by level, the named teachers, and dismissing either.</summary>
public sealed partial class TeacherXQPanel : FormControl
{
    private readonly Action dismissed;
    private int dicSchoolID;

    /// <summary>The level in the dismissal dialog, its head count, and how many of them are to go.</summary>
    private int slidereLevel, maxNumber, jcNumber;

    /// <summary>
    /// Looked up again at each use from the stored id, which must belong to an existing college.
    /// </summary>
    private TeacherMgr Staff => School.CollegeMgr.GetData(dicSchoolID)!.TeacherMgr;

    public void InitUI(int nSchoolID)
    {
        dicSchoolID = nSchoolID;
        total.Value = Texts.Number(Staff.GetCount());
        wages.Value = Texts.Amount(Staff.GetWage());
        feel.Value = Texts.Number((int)Staff.Attr.Feel);
        growth.Value = Texts.Number((int)Staff.Attr.Study);
        capacity.Show(Staff.Colg);
        itemParent.Fill(
            ConfManager.Instance.TeacherLevels.Values,
            (row, level) => row.Show(level, Staff, level.npc == 1 ? NpcXQClick : FireClick));
    }

    public void FireClick(itemBtn btn) => ShowTipPanel(btn.Data<int>());

    public void ShowTipPanel(int nLevel)
    {
        slidereLevel = nLevel;
        maxNumber = Staff.GetCount(nLevel);
        tipTitle.Text = Texts.Labelled("FireDesc", ConfManager.Instance.TeacherLevels[nLevel].name);
        nSlider.SetQuietly(0);
        // Runs after the level, the head count and the slider are set, because it reads all three.
        // Without this call the window would keep the figures of the level shown before.
        ChangeSlider();
        confirm.InitBtn(YesClick, nLevel);
        tipPanel.Active = true;
    }

    public void ChangeSlider()
    {
        TeacherLevel level = ConfManager.Instance.TeacherLevels[slidereLevel];
        // Rounding up makes any position above zero choose at least one teacher: 0.25 of 10 is 2.5
        // and gives 3, while 0 stays 0 and YesClick refuses it.
        jcNumber = (int)MathF.Ceiling(nSlider.Value * maxNumber);
        chosen.Text = $"{jcNumber}/{maxNumber}";
        // Widened to long before multiplying, so that a large product does not overflow an int. A
        // fire_cost of 3, a wage of 2000 and 4 teachers give 24000.
        severance.Value = Texts.Amount((long)level.fire_cost * level.wage * jcNumber);
        feelLoss.Value = Texts.Number(-(jcNumber * level.fire_feel));
    }

    public void YesClick(itemBtn btn)
    {
        if (jcNumber <= 0)
        {
            Tell.Message(Texts.Show("Error1Desc"));
        }
        else if (Staff.FireStat(btn.Data<int>(), jcNumber).Allowed())
        {
            CloseTipPanel();
            ShowDismissal("TipsDesc3");
        }
    }

    public void CloseTipPanel() => tipPanel.Active = false;

    public void NpcXQClick(itemBtn? btn = null)
    {
        npcPanel.Active = true;
        named.Columns = Staff.Npcs.Datas.Count > 1 ? 2 : 1;
        named.Fill(Staff.Npcs.Datas.Values, (card, teacher) =>
        {
            ProjectData? project = Staff.GetProj(teacher);
            card.Show(teacher, project?.Item.name ?? Texts.Show("TipsDesc4"), project == null ? Tone.Neutral : Tone.Gain);
            card.Button.InitBtn(NPCFire, teacher.Ident);
        });
    }

    public void NPCFire(itemBtn btn)
    {
        TeacherNpc teacher = Staff.Npcs.GetData(btn.Data<int>())!;
        long fee = (long)teacher.Wage * ConfManager.Instance.TeacherLevels[teacher.Level].fire_cost;
        // Checked before asking, so that a player who cannot pay sees the sum needed instead of a
        // question.
        if (School.Attr.Money.Value < fee)
        {
            Tell.Message(Texts.Format("FireShortfall", Texts.Amount(fee)));
            return;
        }

        // The teacher's Ident goes along with the question, and YesNPCFire reads it from the
        // button it receives.
        Tell.Ask(Texts.Format("Error2Desc", Texts.Amount(fee)), YesNPCFire, teacher.Ident);
    }

    public void YesNPCFire(itemBtn btn)
    {
        if (Staff.FireNpc(btn.Data<int>()).Allowed())
        {
            // Fills the open list again, so that the dismissed teacher's card does not stay with a
            // button that still names them.
            NpcXQClick();
            ShowDismissal("Result3Desc");
        }
    }

    public void CloseNPC() => npcPanel.Active = false;

    protected override void OnDisable() => tipPanel.Active = npcPanel.Active = false;

    private void ShowDismissal(string toastKey)
    {
        InitUI(dicSchoolID);
        dismissed();
        Tell.Toast(toastKey);
    }
}
