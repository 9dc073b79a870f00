/*
 * Fills the office board and runs the partner dialog opened from its rows. Clicks carry a partner
 * kind, or a kind and id, which the handlers use to change the school's partner data. After an
 * invitation or a parting the dialog is filled afresh from that data, while the board behind it is
 * refreshed when the dialog closes.
 */
namespace Halvern;

/// <summary>The offices of the student service centre and the partners they look after.</summary>
public sealed partial class ServicePanel : FacilityWindow<OfficeRow>
{
    public override void InitUI()
    {
        ServiceMgr offices = School.ServiceMgr;
        built.Value = $"{offices.Datas.Count}/{offices.Items.Count()}";
        partnerCount.Value = Texts.Number(offices.Items.Sum(office => School.CooperaMgr.GetData(office.coopera)?.Count ?? 0));
        Board.Fill(UpgradeClick);
    }

    public void CloseCreatPanel() => Board.HideOffers();

    public void XQClick(itemBtn nBtn) => ShowPartners(Partners(nBtn.Data<int>()));

    public void YQClick(itemBtn nBtn)
    {
        (int kind, int id) = nBtn.Data<CooperationClick>();
        // Recording the id in Act is what makes the row show its invited badge when the dialog is
        // refilled.
        Partners(kind).Act.Append(id);
        ShowPartners(Partners(kind));
    }

    public void ZZClick(itemBtn nBtn)
    {
        (int kind, int id) = nBtn.Data<CooperationClick>();
        // If this was the last partner of the kind, ShowPartners closes the dialog instead of
        // showing an empty list.
        Partners(kind).Info.Remove(id);
        ShowPartners(Partners(kind));
    }

    /// <summary>
    /// Refills the window first, since partners may have been removed and the counts on the tiles
    /// and office buttons must follow.
    /// </summary>
    public void XQClose()
    {
        InitUI();
        xqPanel.Active = false;
    }

    public void AIToggle(ToggleBtn toggleBtn)
    {
        Log.Error($"对外开放:{toggleBtn.IsOn}"); // A trace, not a fault.
        Partners(toggleBtn.Data<int>()).Auto.Value = toggleBtn.IsOn ? 1 : 0;
    }

    /// <summary>
    /// Closes the dialog along with the window, so that it is not still open at the next showing.
    /// </summary>
    protected override void OnHide()
    {
        base.OnHide();
        xqPanel.Active = false;
    }

    private static CooperaData Partners(int kind) => School.CooperaMgr.Datas[kind];

    private void ShowPartners(CooperaData partners)
    {
        if (partners.Count == 0)
        {
            Tell.Toast("TipsDesc6");
            XQClose();
            return;
        }

        xqPanel.Show(partners, AIToggle, (row, id) => row.Show(partners, id, YQClick, ZZClick));
    }
}
