namespace Halvern.Engine;

/// <summary>What the game takes from the outside world. Each starts in a harmless form; the host puts in the real one.</summary>
public static class Services
{
    private static string? dataFolder;

    public static PreferenceStore Prefs { get; set; } = PreferenceStore.InMemory();

    public static IResources Resources { get; set; } = FolderResources.Shipped;

    /// <summary>The folder for the player's files. Until a host names one it is a fresh temporary folder.</summary>
    public static string DataFolder
    {
        get => dataFolder ??= Path.Combine(Path.GetTempPath(), "halvern-" + Guid.NewGuid().ToString("N"));
        set => dataFolder = value;
    }

    public static IAudio Audio { get; set; } = new SilentAudio();

    public static IClipboard Clipboard { get; set; } = new MemoryClipboard();

    public static Browser Browser { get; set; } = new(_ => false);

    public static IWeb Web { get; set; } = new OfflineWeb();

    /// <summary>The device's two-letter region, such as "CN"; empty when it is not known.</summary>
    public static string Region { get; set; } = "";

    /// <summary>Goes back to the harmless forms, with an empty store and no queued work.</summary>
    public static void Reset()
    {
        Prefs = PreferenceStore.InMemory();
        Resources = FolderResources.Shipped;
        dataFolder = null;
        Audio = new SilentAudio();
        Clipboard = new MemoryClipboard();
        Browser = new Browser(_ => false);
        Web = new OfflineWeb();
        Region = "";
        FrameQueue.Clear();
    }
}
