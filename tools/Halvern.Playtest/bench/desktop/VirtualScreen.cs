using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.MemoryMappedFiles;
using SkiaSharp;

namespace Halvern.Playtest;

/// <summary>
/// An Xvfb display whose pixels can be watched. On it the game's window opens in the middle, at 1920×1080 or a multiple.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly int width;
    private readonly int left;
    private readonly int top;
    private static int opened;

    // In memory, as the server writes every frame to it; one for each screen, as two may be open at once.
    private readonly string folder =
        Path.Combine("/dev/shm", $"halvern-bench-{Environment.ProcessId}-{Interlocked.Increment(ref opened)}");
    private readonly Process server;
    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor pixels;
    private readonly long firstPixel;

    /// <param name="scale">The window's size against 1920×1080; the views are known at that size.</param>
    public VirtualScreen(int scale = 1)
    {
        Scale = scale;
        (width, int height) = (2260 * scale, 1272 * scale);
        (left, top) = ((width - (1920 * scale)) / 2, (height - (1080 * scale)) / 2);
        if (!OperatingSystem.IsLinux())
        {
            throw new InvalidOperationException("It needs Linux, with Xvfb and xdotool.");
        }

        Directory.CreateDirectory(folder);
        server = Commands.Start(
            "Xvfb", ["-displayfd", "1", "-noreset", "-fbdir", folder, "-screen", "0", $"{width}x{height}x24"]);
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        file = MemoryMappedFile.CreateFromFile(Path.Combine(folder, "Xvfb_screen0"));
        pixels = file.CreateViewAccessor();

        // The file is an X window dump: a header that gives its own length, then a colour table of 12 bytes an entry.
        firstPixel = HeaderField(0) + (12 * HeaderField(19));
    }

    public string Display { get; }

    public int Scale { get; }

    public void Click(SKPoint point)
    {
        using Process click = Commands.Start(
            "xdotool",
            ["mousemove", $"{left + (int)(Scale * point.X)}", $"{top + (int)(Scale * point.Y)}", "mousedown", "1", "mouseup", "1"],
            ("DISPLAY", Display));
        click.WaitForExit();
    }

    public bool Shows(View view) => view.Matches((x, y) =>
        new SKColor(pixels.ReadUInt32(firstPixel + (4 * ((((top + (Scale * y)) * width) + left + (Scale * x)))))));

    public void WaitFor(View view)
    {
        var waited = Stopwatch.StartNew();
        while (!Shows(view))
        {
            Thread.Sleep(2);
            if (waited.Elapsed.TotalSeconds > 20)
            {
                throw new InvalidOperationException($"The program never showed {view.Name}.");
            }
        }
    }

    public void Dispose()
    {
        pixels.Dispose();
        file.Dispose();
        Commands.Stop(server);
        Directory.Delete(folder, recursive: true);
    }

    private int HeaderField(int index) => BinaryPrimitives.ReverseEndianness(pixels.ReadInt32(4 * index));
}
