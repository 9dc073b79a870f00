using System.Diagnostics;

namespace Halvern.Playtest;

/// <summary>The built game, run on a virtual screen and worked with the mouse, as a player would.</summary>
internal sealed class RealProgram : IDisposable
{
    private static readonly Lazy<string> Executable = new(Build);

    private readonly string executable = Executable.Value;
    private readonly string dataHome;
    private readonly bool playing;
    private readonly ManualResetEventSlim played = new();
    private Process? process;

    /// <param name="play">Lets <see cref="YearPlayer"/> play the game in the program, with the clock at the fast speed.</param>
    public RealProgram(BenchSchool school, int scale = 1, bool play = false)
    {
        using (GameDriver game = school.Launch())
        {
            Title = new View("the start view", game, "OnfileItem/Button2");
            game.Continue();
            Campus = new View("the campus", game, "SystemBtn");
            game.Click("SystemBtn");
            Settings = new View("the system window", game, "SystemPanel/ReturnBtn");
        }

        dataHome = school.Save();
        playing = play;
        if (play)
        {
            using var store = PreferenceStore.Open(Path.Combine(dataHome, "Halvern"));
            store.SetInt(LayoutControl.SpeedKey, 2);
            store.Save();
        }

        Screen = new VirtualScreen(scale);
    }

    public VirtualScreen Screen { get; }

    public View Title { get; }

    public View Campus { get; }

    public View Settings { get; }

    public TimeSpan CpuTime => Running.TotalProcessorTime;

    /// <summary>The resident set, shared libraries and mapped files included.</summary>
    public double MemoryMiB => Running.WorkingSet64 / 1048576.0;

    private Process Running
    {
        get
        {
            process!.Refresh();
            return process;
        }
    }

    /// <summary>Starts the program and waits for the start view. The music is decoded and mixed, for a silent device.</summary>
    public void Launch()
    {
        List<(string, string)> environment =
            [("DISPLAY", Screen.Display), ("XDG_DATA_HOME", dataHome), ("SDL_AUDIO_DRIVER", "dummy")];
        if (playing)
        {
            environment.Add(("DOTNET_STARTUP_HOOKS", typeof(YearPlayer).Assembly.Location));
        }

        process = Commands.Start(executable, [], [.. environment]);
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data == YearPlayer.Done)
            {
                played.Set();
            }
        };
        process.BeginOutputReadLine();
        Screen.WaitFor(Title);
    }

    /// <summary>Presses the button of one view and waits for the next.</summary>
    public void Go(View from, View to)
    {
        Screen.Click(from.Button);
        Screen.WaitFor(to);
    }

    /// <summary>Waits until the player in the program has played its year and opened the system window.</summary>
    public void WaitForYear()
    {
        if (!played.Wait(TimeSpan.FromMinutes(5)))
        {
            throw new InvalidOperationException("The program did not play a year in five minutes.");
        }

        Screen.WaitFor(Settings);
    }

    public void Quit()
    {
        if (process != null)
        {
            Commands.Stop(process);
            process = null;
        }
    }

    public void Dispose()
    {
        Quit();
        Screen.Dispose();
        played.Dispose();
    }

    private static string Build()
    {
        string project = Path.Combine(Repository.Root, "src", "Halvern.Desktop");
        Commands.Run("dotnet", "build", "-c", "Release", "-v", "quiet", "--disable-build-servers", project);
        return Path.Combine(project, "bin", "Release", "net10.0", "Halvern.Desktop");
    }
}
