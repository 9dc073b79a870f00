using System.ComponentModel;
using System.Diagnostics;

namespace Halvern.Playtest;

/// <summary>Starts and stops other programs.</summary>
internal static class Commands
{
    public static Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        foreach ((string name, string value) in environment)
        {
            start.Environment[name] = value;
        }

        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception fault)
        {
            throw new InvalidOperationException($"{program} cannot be started: {fault.Message}");
        }
    }

    /// <summary>Runs a program to its end, which must be a success.</summary>
    public static void Run(string program, params string[] arguments)
    {
        using Process process = Start(program, arguments);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} failed: {output}");
        }
    }

    /// <summary>Asks a process to end, so that it can tidy up, and waits for it.</summary>
    public static void Stop(Process process)
    {
        if (!process.HasExited)
        {
            Run("sh", "-c", $"kill {process.Id}");
        }

        process.WaitForExit();
        process.Dispose();
    }
}
