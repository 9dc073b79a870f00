/*
 * Runs two separate ways of hiring. In a drive, RecruitClick charges and opens the dialog, the
 * player sets numbers on the rows, and RecruitYes hires them. In headhunting, RecruitNpcClick
 * lists the candidates, NPCRecruitYes asks for confirmation and NPCRecruitBack hires. Both end in
 * ShowStaffChange, which brings capacity and score up to date. UpdateZP draws a new candidate
 * list.
 */
namespace Halvern;

// The recruitment tab: paid drives for unnamed teachers, and headhunting.
public sealed partial class CollegePanel
{
    private RecruitMgr Recruiting => College.RecruitMgr;

    /// <summary>Opens a drive. It is paid for now, whether or not anyone is then hired.</summary>
    public void RecruitClick(itemBtn btn)
    {
        int channel = btn.Data<int>();
        // DoRecruit runs before the dialog appears, so a refusal leaves the dialog closed.
        if (!Recruiting.DoRecruit(channel).Allowed())
        {
            return;
        }

        driveTitle.Text = ConfManager.Instance.RecruitKinds[channel].name;
        applicants.Fill(ConfManager.Instance.RecruitCalcs[channel][College.Attr.Level.Value], (row, band) => row.InitData(band));
        ShowDriveWages();
        hire.InitBtn(RecruitYes, channel);
        recruitTipPanel.Active = true;
    }

    public void RecruitYes(itemBtn btn)
    {
        // Only rows with a number above 0 count. If there are none, the dialog stays open with a
        // message, so the player can still choose from the drive already paid for.
        RecruitItem[] taken = [.. applicants.Shown.Where(row => row.recruitXZ > 0)];
        if (taken.Length == 0)
        {
            Tell.Message(Texts.Show("Error1Desc"));
            return;
        }

        foreach (RecruitItem row in taken)
        {
            Recruiting.RecruitStat(row.dicRecruitCalc.teacher_lv, row.recruitXZ);
        }

        CloseRecruitTip();
        ShowStaffChange();
        Tell.Toast("Result3Desc");
    }

    public void CloseRecruitTip() => recruitTipPanel.Active = false;

    /// <summary>
    /// Serves as click handler and as redraw after a hire or a new list, hence the optional button.
    /// It enables the refresh button each time.
    /// </summary>
    public void RecruitNpcClick(itemBtn? btn = null)
    {
        refresh.Interactable = true;
        recruitNPCPanel.Active = true;
        candidates.Fill(Recruiting.Npcs.Datas.Values, (card, candidate) =>
        {
            card.Show(candidate, Texts.Labelled("HeadhuntingFeeDesc", Texts.Amount(RecruitMgr.Price(candidate))), Tone.Accent);
            card.Button.InitBtn(NPCRecruitYes, candidate.Ident);
        });
    }

    /// <summary>
    /// The candidate's id travels with the question as its data, and NPCRecruitBack reads it from
    /// the button it is given.
    /// </summary>
    public void NPCRecruitYes(itemBtn btn) => Tell.Ask(Texts.Show("Error4Desc"), NPCRecruitBack, btn.nData);

    public void NPCRecruitBack(itemBtn btn)
    {
        if (Recruiting.RecruitNpc(btn.Data<int>()).Allowed())
        {
            RecruitNpcClick();
            ShowStaffChange();
        }
    }

    public void UpdateZP()
    {
        // Read before the new list is drawn, since it decides the kind of draw: true passes flag
        // 0, false passes 1.
        bool monthly = Recruiting.CanRefresh();
        YesBackUpdate(monthly ? 0 : 1);
        ShowRefreshHint();
        // Has to follow YesBackUpdate, whose redraw through RecruitNpcClick enables the button
        // again.
        refresh.Interactable = monthly;
    }

    /// <param name="flag">0 for the month's ordinary list, 1 for one drawn with the better weights.</param>
    public void YesBackUpdate(int flag)
    {
        Recruiting.DoRefresh(bonus: flag != 0);
        RecruitNpcClick();
    }

    public void CloseRecruitNpc() => recruitNPCPanel.Active = false;

    private void ShowChannels()
    {
        channels.Fill(
            ConfManager.Instance.RecruitKinds.Values,
            (card, channel) => card.Show(channel, College.Attr.Level.Value, channel.npc != 0 ? RecruitNpcClick : RecruitClick));
        ShowRefreshHint();
    }

    private void ShowRefreshHint() => refreshHint.Text = Recruiting.CanRefresh() ? "" : Texts.Show("TipsDesc21");

    private void ShowDriveWages() =>
        driveWages.Text = Texts.Labelled("RecruitAddedWages", Texts.Amount(applicants.Shown.Sum(row => row.AddedWages)));

    private void ShowStaffChange()
    {
        capacity.Show(College);
        ShowScore();
    }
}
