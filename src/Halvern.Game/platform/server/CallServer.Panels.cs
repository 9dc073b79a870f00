/*
 * Gives the server client its way to the panels on screen. InitUI must run first in a scene that
 * holds the panels or a "Canvas" node; the Show methods then pass through Panels, which logs an
 * error and yields null otherwise.
 */
namespace ServerSDK;

public sealed partial class CallServer
{
    private const string RootName = "ServerPanel";

    private GameServerPanel? root_obj;

    /// <summary>Finds the server panels in the present scene, or adds them to it.</summary>
    public void InitUI() => root_obj = App.Current.Find(RootName) as GameServerPanel
        ?? App.Current.Find("Canvas")?.Add(new GameServerPanel { Name = RootName });

    public void ShowGameList() => Panels()?.ShowGameList();

    public void ShowVersion() => Panels()?.ShowVersion();

    public void ShowForceUpd() => Panels()?.ShowForceUpd();

    private GameServerPanel? Panels()
    {
        // A destroyed panel counts as missing, so InitUI has to run again after its scene is gone.
        if (root_obj is { Destroyed: false })
        {
            return root_obj;
        }

        Log.Error("GameServer Not Init");
        return null;
    }
}
