using System.Text;

namespace Halvern.Desktop;

/// <summary>
/// One run of the program: opens the window, the store and the sound, runs the frames, and closes them in order.
/// </summary>
public static class DesktopHost
{
    private const string Title = "杏坛春秋 Halvern";

    /// <summary>Runs until the application quits and returns the exit code.</summary>
    /// <param name="start">Gives the application its first scene, once every service is in place.</param>
    public static int Run(Action<App> start)
    {
        NativeHeap.ReturnLargeBlocks();
        Log.Written += (level, message) => (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(message);

        // Each of these takes about as long as opening the window, so they go on beside it.
        var store = Task.Run(() => PreferenceStore.Open(DesktopServices.DataFolder));
        var fonts = Task.Run(() => Typeface.Regular.Has(new Rune('杏')) && Typeface.Bold.Has(new Rune('杏')));
        _ = Task.Run(() => SecretTool.Md5Encrypt("")); // Loads the system's cipher library, which the word list needs.
        using var window = OpenWindow();
        using var prefs = store.Result;
        if (window is null)
        {
            return 1;
        }

        DesktopServices.Install();
        if (Services.Resources.LoadBytes(ProjControl.IconResource) is { } icon)
        {
            window.SetIcon(icon);
        }

        fonts.Wait();
        if (prefs.Problem == StoreProblem.InUse)
        {
            TurnAway(window);
            return 1;
        }

        Services.Prefs = prefs;
        Play(window, start);
        return prefs.Save() ? 0 : Fail("The latest changes could not be saved.");
    }

    private static GameWindow? OpenWindow()
    {
        try
        {
            return GameWindow.Open(Title);
        }
        catch (PlatformNotSupportedException fault)
        {
            Fail($"Halvern needs a display and could not open one: {fault.Message}");
            return null;
        }
    }

    private static void Play(GameWindow window, Action<App> start)
    {
        using var log = new LogFile(Path.Combine(DesktopServices.DataFolder, "halvern.log"));
        var mixer = new AudioMixer(Services.Resources);
        Services.Audio = mixer;
        using var sound = new SoundOutput(mixer);
        using var app = new App();

        // The title is in the script the game draws in, from when the game has read which.
        var title = Title;
        void ShowTitle()
        {
            if (TextScript.Shown(Title) is var shown && shown != title)
            {
                title = shown;
                window.SetTitle(title);
            }
        }

        TextScript.Changed += ShowTitle;
        try
        {
            // From here on the application knows its size, and can start on its large pictures.
            window.Attach(app);
            start(app);
            new FrameLoop(window, app).Run();
        }
        finally
        {
            TextScript.Changed -= ShowTitle;
        }
    }

    /// <summary>Says that the game is already running, for long enough to read it. No table is loaded for this.</summary>
    private static void TurnAway(GameWindow window)
    {
        Fail($"Halvern is already running on {DesktopServices.DataFolder}.");
        Theme.Apply();
        using var app = new App();
        var notice = app.Root.Add(new Component());
        notice.Add(new Label("游戏已经在运行，请回到原来的窗口。\nThe game is already running.")
        {
            Wrap = true,
            TextAlign = Align.Center,
            FontSize = Theme.HeroSize,
        });
        notice.Delay(3, app.Quit);
        new FrameLoop(window, app).Run();
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
