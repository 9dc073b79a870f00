/*
 * Fills the administration window and carries out what the player does there. InitUI loads the
 * three pages, and each action changes the school's data first and then refills the controls that
 * show it. Building and upgrading are left to the logistics board, with a question first and a
 * Back handler for the answer. Partner dialogs are redrawn through ShowPartners, whichever button
 * caused the change.
 */
namespace Halvern;

/// <summary>The administration office: policies, logistics and cooperation partners.</summary>
public sealed partial class AdminPanel : FormControl
{
    public void InitUI()
    {
        InitZCPanel();
        InitHQPanel();
        InitHZPanel();
    }

    public void ZCClick() => tabs.Select(zcPanel);

    public void HQClick() => tabs.Select(hqPanel);

    public void HZClick()
    {
        // When the function is locked, the check supplies the text to show and the current tab
        // stays selected.
        if (School.CheckFunc("coopera", out string locked))
        {
            tabs.Select(hzPanel);
        }
        else
        {
            PanelAnima.nInstace.ShowText1(locked);
        }
    }

    public void InitZCPanel()
    {
        competitionBtn.Active = School.GovernMgr.CheckContest();
        policies.Fill(
            ConfManager.Instance.PolicyKinds.Values,
            (card, kind) => card.Show(kind, School.GovernMgr.Policy.Get(kind.kind), ZCToggle));
    }

    public void ZCToggle(ToggleBtn toggle)
    {
        // Only the toggle switched on carries the new choice; one being switched off must not
        // write its own option back.
        if (!toggle.IsOn)
        {
            return;
        }

        (int kind, int option) = toggle.Data<PolicyClick>();
        School.GovernMgr.Policy.Update(kind, option);
        // Refilled after the update, so that the cards show the new option and the contest button
        // is checked again.
        InitZCPanel();
        if (ConfManager.Instance.PolicyItems[kind][option].desc is { Length: > 0 } desc)
        {
            PanelAnima.nInstace.ShowText1(desc);
        }
    }

    public void PlanBtn() => UIManage.nInstace.ShowActivityPanel(true);

    public void CompetitionPanel() => UIManage.nInstace.ShowCompetitionPanel(true);

    public void InitHQPanel()
    {
        // Shows units built against units that exist, as in 3/8.
        units.Value = $"{School.LogistcMgr.Datas.Count}/{School.LogistcMgr.Items.Count()}";
        // A unit without data has not been built; these items feed both the count and the vacant
        // offices.
        FacilityItem[] left = [.. School.LogistcMgr.Items.Where(item => School.LogistcMgr.GetData(item.id) == null)];
        unbuilt.Text = left.Length == 0 ? "" : Texts.Format("LogisticsLeft", left.Length);
        offices.Show(left.Select(item => (
            FacilityLook.IconOf(item),
            Texts.Format("LogisticsVacant", item.name),
            item.desc)));
        logistics.Fill(UpgradeClick);
    }

    public void XXClick(itemBtn btn)
    {
        // The payload is a partner kind; LogisticsRow hides the button of a unit that has none, so
        // its -1 does not arrive here.
        CooperaData partners = Partners(btn.Data<int>());
        if (partners.Count == 0)
        {
            Tell.Toast("TipsDesc6");
            return;
        }

        tiedTitle.Text = partners.Row.name;
        tiedPartners.Fill(partners.Info.Datas.Keys, (card, id) => card.Show(ConfManager.Instance.CooperaItem1s[id]));
        hqXQPanel.Active = true;
    }

    public void CloseHQXQ() => hqXQPanel.Active = false;

    public void CreatHQ() => logistics.ShowOffers(HQCreatClick);

    public void HQCreatClick(itemBtn btn) => logistics.AskBuild(btn, HQCreateBack);

    public void HQCreateBack(itemBtn btn)
    {
        // If building fails, the offers stay open and the page is not refilled.
        if (logistics.TryBuild(btn))
        {
            CreatHQ(); // Tells the player when that was the last one.
            InitHQPanel();
            CloseHQCreat();
        }
    }

    public void CloseHQCreat() => logistics.HideOffers();

    public void UpgradeClick(itemBtn btn) => logistics.AskUpgrade(btn, HQUpgradeBack);

    public void HQUpgradeBack(itemBtn btn)
    {
        if (logistics.TryUpgrade(btn))
        {
            InitUI();
        }
    }

    /// <summary>
    /// Kinds whose show value is 0 or less get no card.
    /// </summary>
    public void InitHZPanel() => hzPanel.Fill(
        ConfManager.Instance.CooperaKinds.Values.Where(kind => kind.show > 0),
        (row, kind) => row.Show(Partners(kind.kind), XQClick));

    public void XQClick(itemBtn btn) => ShowPartners(Partners(btn.Data<int>()));

    public void endClick(itemBtn btn)
    {
        (int kind, int id) = btn.Data<CooperationClick>();
        Partners(kind).Info.Remove(id);
        ShowPartners(Partners(kind));
        // The kind cards show the number of partners, so they are refilled along with the dialog.
        InitHZPanel();
    }

    public void InviteClick(itemBtn btn)
    {
        (int kind, int id) = btn.Data<CooperationClick>();
        // The invitation is only noted in Act, so redrawing the dialog is enough to mark the row
        // as invited.
        Partners(kind).Act.Append(id);
        ShowPartners(Partners(kind));
    }

    public void AIToggle(ToggleBtn toggle) => Partners(toggle.Data<int>()).Auto.Value = toggle.IsOn ? 1 : 0;

    public void CloseHZXQ() => hzXQPanel.Active = false;

    protected override void OnInit() => ZCClick();

    private static CooperaData Partners(int kind) => School.CooperaMgr.Datas[kind];

    private void ShowPartners(CooperaData partners)
    {
        hzXQPanel.Show(partners, AIToggle, (row, id) =>
        {
            row.Show(partners, id, InviteClick, endClick);
            row.ShowInvitation(partners.Act.Exist(id));
        });
        // Progress is shown only while partners of this kind are left to win: 4 of 6 shows it, 6
        // of 6 hides it. A kind without items counts as 0 and hides it too.
        progressRow.Active = partners.Count < (ConfManager.Instance.CooperaItem2s.GetValueOrDefault(partners.Kind)?.Count ?? 0);
        // Progress is kept in percent: 45 fills 0.45 of the bar.
        progress.Show(partners.Progress / 100f, Texts.Number(partners.Progress) + "%");
    }
}
