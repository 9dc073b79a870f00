using System.Diagnostics;

namespace Halvern.Playtest;

/// <summary>The built game, run on a virtual screen and worked with the mouse, as a player would.</summary>
internal sealed class RealProgram : IDisposable
{
    private static readonly Lazy<string> Executable = new(Build);

    private readonly string executable = Executable.Value;
    private readonly string dataHome;
    private Process? process;

    public RealProgram(BenchSchool school, int scale = 1)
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
        process = Commands.Start(
            executable, [], ("DISPLAY", Screen.Display), ("XDG_DATA_HOME", dataHome), ("SDL_AUDIO_DRIVER", "dummy"));
        process.BeginOutputReadLine();
        Screen.WaitFor(Title);
    }

    /// <summary>Presses the button of one view and waits for the next.</summary>
    public void Go(View from, View to)
    {
        Screen.Click(from.Button);
        Screen.WaitFor(to);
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
    }

    private static string Build()
    {
        string project = Path.Combine(Repository.Root, "src", "Halvern.Desktop");
        Commands.Run("dotnet", "build", "-c", "Release", "-v", "quiet", "--disable-build-servers", project);
        return Path.Combine(project, "bin", "Release", "net10.0", "Halvern.Desktop");
    }
}
