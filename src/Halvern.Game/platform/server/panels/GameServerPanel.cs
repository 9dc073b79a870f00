/*
 * Builds its three panels hidden and shows each on request. The list and version panels have their
 * own ShowOBJ, while the forced update is a plain window assembled here and switched through
 * Active. CallServer reaches this component by its node name.
 */
using Halvern;

namespace ServerSDK;

/// <summary>Holds the three panels that show what the server said: recommended games, versions and the forced update.</summary>
public sealed class GameServerPanel : Component
{
    private readonly GameListControy gameList = new() { Name = "GameListPanel", Active = false };
    private readonly VersionControy version = new() { Name = "VersionPanel", Active = false };
    private readonly WindowFrame forceUpdate;

    public GameServerPanel()
    {
        forceUpdate = new WindowFrame(Texts.Show("ServerForceTitle"), WindowSize.Small, CloseForceUpdate)
        {
            Name = "ForceUpdate",
            Active = false,
            Body = [new Row(new Picture("events/build", 160), Kit.Paragraph(Texts.Show("ServerForceBody")).Grows()) { Gap = 32 }],
            Footer =
            [
                Kit.Secondary("ServerForceLater", CloseForceUpdate).Named("laterBtn"),
                Kit.Primary("ServerDownload", ForceDown).Named("downBtn"),
            ],
        };
        AddRange([gameList, version, forceUpdate]);
    }

    public void ShowGameList() => gameList.ShowOBJ();

    public void ShowVersion() => version.ShowOBJ();

    public void ShowForceUpd() => forceUpdate.Active = true;

    /// <summary>
    /// The address is read at the click, so it is the one CallServer holds by then. The window
    /// stays open afterwards.
    /// </summary>
    public void ForceDown() => Services.Browser.Open(CallServer.Instance.UpdUrl);

    public void CloseForceUpdate() => forceUpdate.Active = false;
}
