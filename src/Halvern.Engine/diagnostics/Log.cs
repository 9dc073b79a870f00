namespace Halvern.Engine;

/// <summary>The program's log. Whoever wants the lines (console, file, a test) listens to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception fault) => Error(fault.ToString());

    /// <summary>Runs a callback so that its fault is logged and does not end the frame.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Error(fault);
        }
    }
}
