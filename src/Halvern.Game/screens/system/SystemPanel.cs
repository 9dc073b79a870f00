/*
 * Fills the system window and answers its buttons. InitUI takes the contacts from CallServer,
 * keeps them unaltered for copying and shows them through ShowContact; the other handlers pass on
 * to the server, the ranking or the scene loader.
 */
namespace Halvern;

/// <summary>What lies outside the simulation: sound, contacts, version, the ranking and the way back to the start view.</summary>
public sealed partial class SystemPanel : FormControl
{
    private string qqValue = "";
    private string wxValue = "";
    private string dyValue = "";

    public void InitUI()
    {
        CallServer server = CallServer.Instance;
        (qqValue, wxValue, dyValue) = (server.QqGroup, server.WxPublic, server.DyNumber);
        ShowContact(qqT, qqValue);
        ShowContact(wxT, wxValue);
        ShowContact(dyT, dyValue);
        // The joined text is empty only if all three values are, so a single contact hides the
        // notice.
        noContacts.Active = qqValue + wxValue + dyValue == "";
        GDClick();
    }

    public void GDClick() => tabs.Select(gdPanel);

    public void RankClick()
    {
        tabs.Select(phPanel);
        // Asked for on each click of the tab, not when the window opens.
        phPanel.RequestSchool();
    }

    public void CopyQQ() => Copy(qqValue);

    public void CopyWX() => Copy(wxValue);

    public void CopyDY() => Copy(dyValue);

    public void UpdateClick() => CallServer.Instance.ShowVersion();

    public void RecommendClick() => CallServer.Instance.ShowGameList();

    public void ForumClick() => PanelAnima.nInstace.ShowText1("暂未开放!");

    public void ReturnClick()
    {
        // The save comes first, before the scene is changed.
        School.StorageMgr.ForceSave();
        App.Current.LoadScene(Scenes.Main);
    }

    private static void ShowContact(Stat contact, string value)
    {
        contact.Value = ServerValues.OneLine(value);
        contact.Figure.Active = value != "";
    }

    private void Copy(string text) => Tell.Toast(clipboard.OnClickCopyText(text) ? "CopyDesc" : "SystemCopyFailed");
}
