/*
 * Writes 500 log lines through a small size limit, then checks what stays on disk once the log is
 * closed.
 */
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void TheLogKeepsTheLatestLinesInBoundedRoom()
    {
        using var folder = new TempFolder();
        using (new LogFile(folder.File("game.log"), limit: 1000))
        {
            for (var i = 1; i <= 500; i++)
            {
                Log.Info($"line {i}");
            }
        }

        // The messages alone come to 4392 bytes, so older ones must have been dropped.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1000, 2200);
        Assert.EndsWith("line 500\n", File.ReadAllText(folder.File("game.log")));
    }
}
