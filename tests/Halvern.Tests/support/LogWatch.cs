using Halvern.Engine;

namespace Halvern.Tests;

/// <summary>Collects what is logged until it is disposed.</summary>
public sealed class LogWatch : IDisposable
{
    public LogWatch() => Log.Written += Note;

    public List<string> Lines { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>The lines that are not errors.</summary>
    public List<string> Notes { get; } = [];

    public void Dispose() => Log.Written -= Note;

    private void Note(LogLevel level, string line)
    {
        Lines.Add(line);
        (level == LogLevel.Error ? Errors : Notes).Add(line);
    }
}
