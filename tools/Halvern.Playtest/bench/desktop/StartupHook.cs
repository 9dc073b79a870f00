using System.Diagnostics.CodeAnalysis;
using Halvern.Playtest;

/// <summary>
/// The runtime calls this before the program's own start when the tool's assembly is named in DOTNET_STARTUP_HOOKS, and
/// it must be found by this name, outside any namespace. It lets the real program be played for a year.
/// </summary>
[SuppressMessage("Design", "CA1050", Justification = "The runtime looks for the hook by this name alone.")]
internal static class StartupHook
{
    public static void Initialize() => YearPlayer.Start();
}
