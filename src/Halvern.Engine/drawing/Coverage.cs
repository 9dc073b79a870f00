namespace Halvern.Engine;

/// <summary>Finds where a bitmap holds anything, so that its wholly transparent margins need not be drawn.</summary>
internal static class Coverage
{
    /// <summary>The least rectangle that holds every pixel that is not wholly transparent; empty for none.</summary>
    public static SKRectI Of(SKPixmap pixels)
    {
        // Premultiplied, a transparent pixel is all zeros.
        ReadOnlySpan<uint> all = pixels.GetPixelSpan<uint>();
        (int width, int height) = (pixels.Width, pixels.Height);
        var content = SKRectI.Empty;
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<uint> row = all.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                var line = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                content = content.IsEmpty ? line : SKRectI.Union(content, line);
            }
        }

        return content;
    }
}
