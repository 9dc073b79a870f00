using System.Globalization;

namespace Halvern;

/// <summary>The root of the main scene: it switches between the start view and the stage, and starts a slot.</summary>
public sealed partial class GameControl : Component
{
    public static GameControl Instance { get; private set; } = null!;

    /// <summary>Stores a slot dump: lines of key, type and value. A dump with one bad value stores nothing.</summary>
    public static bool UnPackText(string text)
    {
        var writes = new List<Action>();
        foreach (string[] group in text.Replace("\r", "").Split('\n').Chunk(3).Where(group => group.Length == 3))
        {
            if (ParseGroup(group[0], group[1], group[2]) is not { } write)
            {
                Log.Error($"The dump's value for \"{group[0]}\" cannot be read; nothing was restored.");
                return false;
            }

            writes.Add(write);
        }

        writes.ForEach(write => write());
        return Services.Prefs.Save();
    }

    public void ChangeView(GameView view, int slot = 0)
    {
        switch (view)
        {
            case GameView.Start:
                SetPanel(StartPanel);
                StartPanel.Init();
                break;
            case GameView.Stage1:
                SetPanel(StagePanel);
                StageManager.Instance.StartOld(slot);
                break;
            case GameView.Stage2:
                SetPanel(StagePanel);
                StageManager.Instance.StartNew(slot);
                break;
        }

        // Reading a slot leaves megabytes of its text behind, on top of the start view's, and the player is waiting for
        // the campus anyway.
        if (view != GameView.Start)
        {
            Services.HandBackMemory();
        }
    }

    public void SetPanel(Node panel)
    {
        StartPanel.Active = StagePanel.Active = false;
        WindowFrame.BelowTopBar = panel == StagePanel;
        panel.Active = true;
    }

    /// <summary>Restores the dump of an error report from "error.txt" in the storage folder, to look into it.</summary>
    public void LoadError()
    {
        string file = StorageTool.DefaultPath + "error.txt";
        if (File.Exists(file) && UnPackText(File.ReadAllText(file)))
        {
            Log.Error(Services.Prefs.HasKey("4_keys").ToString());
            Log.Error("Success");
        }
    }

    protected override void OnCreate()
    {
        if (App.Current.Find(LoadControl.ObjectName) == null)
        {
            App.Current.LoadScene(Scenes.Load);
        }

        Instance = this;
    }

    protected override void OnStart()
    {
        ChangeView(GameView.Start);
        CallServer.Instance.InitUI();
        if (CallServer.Instance.ForceUpd)
        {
            CallServer.Instance.ShowForceUpd();
        }
    }

    private static Action? ParseGroup(string key, string type, string value) => type switch
    {
        "0" => int.TryParse(value, CultureInfo.InvariantCulture, out int whole)
            ? () => Services.Prefs.SetInt(key, whole)
            : null,
        "1" => float.TryParse(value, CultureInfo.InvariantCulture, out float real)
            ? () => Services.Prefs.SetFloat(key, real)
            : null,
        "2" => () => Services.Prefs.SetString(key, value),
        _ => int.TryParse(type, CultureInfo.InvariantCulture, out _) ? () => { } : null,
    };
}
