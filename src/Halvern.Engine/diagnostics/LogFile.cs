using System.Globalization;
using System.Text;

namespace Halvern.Engine;

/// <summary>
/// Copies the log to a file while it lives. A full file replaces the previous one, so two are all there ever is.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const int LongestMessage = 8000;

    private readonly Lock gate = new();
    private readonly string path;
    private readonly long limit;

    public LogFile(string path, long limit = 512 * 1024)
    {
        this.path = path;
        this.limit = limit;
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogLevel level, string message)
    {
        var shown = message.Length > LongestMessage ? message[..LongestMessage] + "…" : message;
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {shown}\n");
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= limit)
                {
                    file.MoveTo(Path.ChangeExtension(path, "previous.log"), overwrite: true);
                }

                File.AppendAllBytes(path, Encoding.UTF8.GetBytes(line));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this; the console still has the line.
            }
        }
    }
}
