/*
 * Supplies the folder path that other code builds file names on, and writes pictures there or
 * elsewhere as PNG or JPEG. The four public writers differ only in the format and opaque arguments
 * they hand to Save, which reports failure by returning false instead of throwing.
 */
using SkiaSharp;

namespace Halvern;

/// <summary>The folder for the game's files, and writers of picture files. "Dirt" writes as is, "Copy" drops the alpha.</summary>
public static class StorageTool
{
    private const int JpegQuality = 75;

    /// <summary>The storage root, ending in "/". It is created when missing, if it can be.</summary>
    public static string DefaultPath
    {
        get
        {
            try
            {
                // Does nothing when the folder exists. A failure is only logged, so the path is
                // still returned and a later write to it can fail.
                Directory.CreateDirectory(Services.DataFolder);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The data folder cannot be created: {fault.Message}");
            }

            return Path.TrimEndingDirectorySeparator(Services.DataFolder) + "/";
        }
    }

    public static bool SavePngDirt(string path, SKBitmap? picture) => Save(path, picture, SKEncodedImageFormat.Png, false);

    public static bool SavePngCopy(string path, SKBitmap? picture) => Save(path, picture, SKEncodedImageFormat.Png, true);

    public static bool SaveJpgDirt(string path, SKBitmap? picture) => Save(path, picture, SKEncodedImageFormat.Jpeg, false);

    public static bool SaveJpgCopy(string path, SKBitmap? picture) => Save(path, picture, SKEncodedImageFormat.Jpeg, true);

    internal static SKBitmap OpaqueCopy(SKBitmap picture)
    {
        // Colours are kept and only alpha is replaced, with no blending against a background:
        // (200, 0, 0, 128) becomes (200, 0, 0, 255). The caller owns the new bitmap.
        var copy = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        copy.Pixels = Array.ConvertAll(picture.Pixels, pixel => pixel.WithAlpha(byte.MaxValue));
        return copy;
    }

    private static bool Save(string path, SKBitmap? picture, SKEncodedImageFormat format, bool opaque)
    {
        if (picture is null)
        {
            return false;
        }

        try
        {
            // Null when no copy was asked for, which using accepts. Only the copy is disposed
            // here; the picture stays the caller's.
            using var copy = opaque ? OpaqueCopy(picture) : null;
            using var encoded = (copy ?? picture).Encode(format, JpegQuality)
                ?? throw new InvalidDataException("The picture cannot be encoded.");
            File.WriteAllBytes(path, encoded.AsSpan());
            return true;
        }
        catch (Exception fault)
        {
            Log.Error(fault.Message);
            return false;
        }
    }
}
