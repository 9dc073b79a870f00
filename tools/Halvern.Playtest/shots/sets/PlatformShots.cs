/*
 * Shoots the screens that depend on build settings, server data and stored preferences. Each case
 * gets its own launch through FromLaunch, whose second argument swaps the global services that the
 * launch will use. ServerPanels runs once without the sample server data and once with it, and the
 * state suffix keeps the two sets of shots apart.
 */
using AgreementSDK;
using ServerSDK;

namespace Halvern.Playtest;

/// <summary>The agreement, the server's panels, the debug panel and the notice of a damaged save.</summary>
public sealed class PlatformShots : IShotSet
{
    /// <summary>
    /// Stands in for the server's reply: the 99.x version range goes with the forced-update shot,
    /// and the three entries fill the recommended list.
    /// </summary>
    private const string ServerInfo = """
        {"1": {"minver": "99.0.0", "maxver": "99.1.0", "updurl": "http://localhost/", "rcmlist": [
          {"id": 1, "name": "山间邮局", "desc1": "替整座山谷送信", "desc2": "顺便听听各家的心事", "icon": "", "url": ""},
          {"id": 2, "name": "夜市小摊", "desc1": "一口平底锅起家", "desc2": "做到整条街排队", "icon": "", "url": ""},
          {"id": 3, "name": "渡口", "desc1": "一条船，两岸人", "desc2": "四季都有故事", "icon": "", "url": ""}]}}
        """;

    public void Take(Camera camera)
    {
        Agreement(camera, "agreement", BuildSettings.Current);
        Agreement(camera, "agreement-online", BuildSettings.Current with { ServerUrl = "http://localhost", PrivacyUrl = "/" });
        camera.FromLaunch(game =>
        {
            ServerPanels(camera, game, "offline");
            DialogController.ShowDialog(Texts.Show("ServerForceBody"), Texts.Show("DialogNo"), Texts.Show("DialogYes"), null);
            camera.Shoot(game, "native-dialog");
            game.Click("DialogNative/LeftBtn");
            DebugControl.Instance.Open();
            DebugControl.Instance.Print("version ").Print(BuildSettings.AppVersion);
            camera.Shoot(game, "debug");
        });
        camera.FromLaunch(
            game =>
            {
                camera.Shoot(game, "forced-update");
                game.Click("ForceUpdate/laterBtn");
                ServerPanels(camera, game, "online");
            },
            () => Services.Resources = new MemoryResources(Services.Resources) { ["info"] = ServerInfo });
        DamagedSave(camera);
    }

    /// <summary>
    /// Deletes the stored agreement key so that the launch asks again. BuildSettings.Current is
    /// global, so the earlier value is put back for the launches that follow.
    /// </summary>
    private static void Agreement(Camera camera, string name, BuildSettings settings)
    {
        var shipped = BuildSettings.Current;
        BuildSettings.Current = settings;
        camera.FromLaunch(game => camera.Shoot(game, name), () => Services.Prefs.DeleteKey(AgrtControl.AgreementKey));
        BuildSettings.Current = shipped;
    }

    private static void ServerPanels(Camera camera, GameDriver game, string state)
    {
        CallServer.Instance.ShowVersion();
        camera.Shoot(game, $"version-{state}");
        game.Click("VersionPanel/closeBtn");
        CallServer.Instance.ShowGameList();
        camera.Shoot(game, $"recommended-{state}");
        game.Click("ServerPanel/GameListPanel/closeBtn");
    }

    private static void DamagedSave(Camera camera)
    {
        var folder = Directory.CreateTempSubdirectory("halvern-");
        // Plain text under the store's own file name makes Open meet a file that is not a
        // database.
        File.WriteAllText(Path.Combine(folder.FullName, PreferenceStore.FileName), "not a database");
        using (var store = PreferenceStore.Open(folder.FullName))
        {
            camera.FromLaunch(game => camera.Shoot(game, "damaged-save"), () =>
            {
                // Agreement is marked as given and the language is copied from the current
                // preferences, which must be read before the store replaces them.
                store.SetInt(AgrtControl.AgreementKey, 1);
                store.SetInt(LanguageTool.save, Services.Prefs.GetInt(LanguageTool.save));
                Services.Prefs = store;
            });
        }

        // The using block has closed the store by now, so its file is no longer held open when the
        // folder goes.
        folder.Delete(recursive: true);
    }
}
