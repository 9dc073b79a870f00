namespace Halvern;

/// <summary>Questions to the operating system, and leaving the game.</summary>
public static class SystemTool
{
    /// <summary>1 installed, -1 not installed, 0 when it cannot be asked; a desktop has no package manager to ask.</summary>
    public static int CheckApp(string package) => 0;

    /// <summary>Asks the frame loop to stop, which runs every destruction step. Safe from any thread.</summary>
    public static void ExitApp() => App.Current.Quit();
}
