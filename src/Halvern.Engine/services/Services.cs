namespace Halvern.Engine;

/// <summary>What the game takes from the outside world. Each starts in a harmless form; the host puts in the real one.</summary>
public static class Services
{
    private static readonly string ScratchFolder = Path.Combine(Path.GetTempPath(), $"halvern-{Guid.NewGuid():N}");

    static Services() => AppDomain.CurrentDomain.ProcessExit += (_, _) => DeleteScratchFolder();

    public static PreferenceStore Prefs { get; set; } = PreferenceStore.InMemory();

    public static IResources Resources { get; set; } = FolderResources.Shipped;

    /// <summary>The folder for the player's files. Until a host names one it is a temporary one, gone at the end.</summary>
    public static string DataFolder { get; set; } = ScratchFolder;

    public static IAudio Audio { get; set; } = new SilentAudio();

    public static IClipboard Clipboard { get; set; } = new MemoryClipboard();

    public static Browser Browser { get; set; } = new(_ => false);

    public static IWeb Web { get; set; } = new OfflineWeb();

    /// <summary>The engine's own draws, for what screens show; the simulation keeps its source apart.</summary>
    public static Random Random { get; set; } = new();

    /// <summary>The device's two-letter region, such as "CN"; empty when it is not known.</summary>
    public static string Region { get; set; } = "";

    /// <summary>
    /// Asked at a moment the player waits anyway, to give the system back the memory the process no longer uses. Only a
    /// host that has the process to itself does so: a collection stops every thread of it.
    /// </summary>
    public static Action HandBackMemory { get; set; } = () => { };

    /// <summary>
    /// What a host that has the process to itself hands memory back with. What was just read moves to the oldest
    /// generation, so that the first collections of play have nothing of it to copy, and the emptied pages go back.
    /// </summary>
    public static void CollectAndHandBack()
    {
        // A collection moves a survivor up one generation only; the second also gives up the pages it empties.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Goes back to the harmless forms, with an empty store and no queued work.</summary>
    public static void Reset()
    {
        Prefs = PreferenceStore.InMemory();
        Resources = FolderResources.Shipped;
        DataFolder = ScratchFolder;
        DeleteScratchFolder();
        Audio = new SilentAudio();
        Clipboard = new MemoryClipboard();
        Browser = new Browser(_ => false);
        Web = new OfflineWeb();
        Random = new Random();
        Region = "";
        HandBackMemory = () => { };
        FrameQueue.Clear();
    }

    private static void DeleteScratchFolder()
    {
        if (Directory.Exists(ScratchFolder))
        {
            Directory.Delete(ScratchFolder, recursive: true);
        }
    }
}
