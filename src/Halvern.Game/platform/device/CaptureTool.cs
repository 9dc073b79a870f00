using System.Collections;
using SkiaSharp;

namespace Halvern;

/// <summary>Writes the screen to "screenshot.png" under the storage root.</summary>
public static class CaptureTool
{
    private static string FilePath => StorageTool.DefaultPath + "screenshot.png";

    /// <summary>The path of the written picture, or the empty text.</summary>
    public static string FullScreen()
    {
        using var picture = ReadScreen();
        return StorageTool.SavePngDirt(FilePath, picture) ? FilePath : "";
    }

    /// <summary>Reads the screen when this frame is over and saves it a frame later, so no one frame bears both.</summary>
    public static void FullScreen(Component component, ToolEvent<string>? callback) => component.StartRoutine(Capture(callback));

    private static IEnumerator Capture(ToolEvent<string>? callback)
    {
        yield return null;
        using var picture = ReadScreen();
        yield return null;
        var written = StorageTool.SavePngDirt(FilePath, picture);
        callback?.Invoke(written, FilePath);
    }

    private static SKBitmap? ReadScreen()
    {
        try
        {
            using var screen = App.Current.Snapshot();
            using var pixels = SKBitmap.FromImage(screen);
            return StorageTool.OpaqueCopy(pixels);
        }
        catch (Exception fault)
        {
            Log.Error(fault.Message);
            return null;
        }
    }
}
