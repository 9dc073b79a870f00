/*
 * Shows a small window that compares the two version strings held by CallServer and offers the
 * update page. ShowOBJ copies the server's state into the labels when it is called, so a later
 * change appears only after another call. downBtn reads the address from CallServer at the moment
 * of the click.
 */
using Halvern;

namespace ServerSDK;

/// <summary>Shows the running and the newest version, with the way to the update page.</summary>
public sealed class VersionControy : Component
{
    private readonly Label running = new() { Name = "vTxt1", Plain = true };
    private readonly Label newest = new() { Name = "vTxt2", Plain = true };
    private readonly Label verdict = Kit.Note();
    private readonly itemBtn download;

    public VersionControy() => download = Kit.Primary("ServerDownload", downBtn).Named("downBtn");

    public void ShowOBJ()
    {
        var server = CallServer.Instance;
        Active = true;
        running.Text = "当前版本:" + server.VerNow;
        newest.Text = "最新版本:" + ServerValues.OneLine(server.VerNew);
        // Offline is tested first, so NeedUpd counts only while CanUpd is true. The button follows
        // CanUpd alone and stays usable when the version is already current.
        verdict.Text = Texts.Show(
            !server.CanUpd ? "ServerVersionOffline" : server.NeedUpd ? "ServerVersionNewer" : "ServerVersionCurrent");
        download.Interactable = server.CanUpd;
    }

    public void downBtn() => Services.Browser.Open(CallServer.Instance.UpdUrl);

    public void CloseOBJ() => Active = false;

    protected override Node Layout() => new WindowFrame(Texts.Show("ServerVersionTitle"), WindowSize.Small, CloseOBJ)
    {
        Body = [new ListRow(new Picture("icon", 128), Kit.Lines(running, newest).Grows()) { Gap = 32 }],
        Footer = [verdict.Grows(), download],
    };
}
