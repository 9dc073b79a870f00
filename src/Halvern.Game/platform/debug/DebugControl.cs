namespace Halvern;

/// <summary>
/// Diagnosis on a player's machine: a print panel and a message upload, both only while the debug switch is on.
/// </summary>
public sealed class DebugControl : Component
{
    private int debug_flag;

    public static DebugControl Instance { get; private set; } = null!;

    public Node? PrintPanel { get; init; }

    public Label? PrintText { get; init; }

    public bool IsOpen() => debug_flag != 0;

    public void Open() => Switch(1);

    public void Close() => Switch(0);

    public void Change() => Switch(IsOpen() ? 0 : 1);

    /// <summary>Appends to the panel's text, with no separator.</summary>
    public DebugControl Print(object? msg)
    {
        if (IsOpen())
        {
            PrintText?.Text += msg;
        }

        return this;
    }

    public DebugControl Send(string info)
    {
        if (IsOpen())
        {
            var settings = BuildSettings.Current;
            var query = new FormFields { { "plat_id", 1 }, { "game_id", settings.GameId }, { "debug_msg", info } }.Encode();
            NetworkTool.AsyncGet(this, $"{settings.ServerUrl}/debug.php?{query}&user_key={DeviceTool.UniqueCode()}", null);
        }

        return this;
    }

    protected override void OnCreate()
    {
        Instance = this;

        // Read and never written: a switch made in the game lasts for this run only.
        Switch(Services.Prefs.GetInt("DebugFlag"));
    }

    private void Switch(int flag)
    {
        debug_flag = flag;
        PrintPanel?.Active = IsOpen();
    }
}
