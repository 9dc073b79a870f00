namespace Halvern.Engine;

/// <summary>
/// A large area painted in bands of rows on several threads. The pass over the nodes is recorded on the calling
/// thread, so that whatever the nodes keep for later is made there; the bands then play the recording, each clipped
/// to its own rows. An antialiased outline (<see cref="Painter.Outlined"/>) is laid out otherwise where a clip cuts
/// it, and otherwise under a clip of one rectangle that holds it than under any other clip, so a node that draws one
/// across the edge of a band is drawn whole instead, on the calling thread, between the bands' parts before and after
/// it, and one where its band would change the kind of its clip is drawn by that band without the band's edges. The
/// edges are placed where few such nodes lie. The pixels come out as in one pass.
/// </summary>
internal sealed class Bands : IDisposable
{
    /// <summary>
    /// Pixels in a band, at the least, for its thread to be worth starting: those of a screen of 1920x1080, which one
    /// thread draws in a few milliseconds, while the bands cost more on a busy machine.
    /// </summary>
    private const long BandPixels = 1920 * 1080;

    private const int MostBands = 8;

    /// <summary>
    /// The most of the pixels to draw that nodes drawn whole may hold: the bands wait for each, so that past this they
    /// took as long as one pass.
    /// </summary>
    private const float MostWhole = 0.2f;

    private const int Shared = -1;
    private const int Whole = -2;

    /// <summary>Rows about the edge of a node that antialiasing may reach.</summary>
    private const int Fringe = 1;

    private readonly SKCanvas target;
    private readonly SKRectI area;
    private readonly Action<SKCanvas> clipAsNow;

    // Where each band after the first starts.
    private readonly int[] cuts;

    // What the bands play, in order: shared by all, drawn by one band without its edges, or drawn whole between.
    private readonly List<(SKPicture Picture, int Band)> parts = [];
    private SKPictureRecorder recorder = new();
    private SKPictureRecorder? node;

    private Bands(SKCanvas target, SKRectI area, int[] cuts, Action<SKCanvas> clipAsNow)
    {
        (this.target, this.area, this.cuts, this.clipAsNow) = (target, area, cuts, clipAsNow);
        Canvas = recorder.BeginRecording(target.DeviceClipBounds);
    }

    /// <summary>Where the bands' drawing goes now: the clips of the pass are set on it as they stand.</summary>
    public SKCanvas Canvas { get; private set; }

    /// <summary>
    /// Bands for the area, when it is large enough, the canvas lies over pixels, and few of the pixels would be drawn
    /// whole; null for one pass.
    /// </summary>
    /// <param name="likelyOutlines">Where the nodes likely to draw outlines in the area lie, which the edges avoid.</param>
    /// <param name="pixels">How many pixels the pass draws, over each other.</param>
    /// <param name="clipAsNow">Sets the clips of the pass, as they stand, on a fresh canvas.</param>
    public static Bands? For(
        SKCanvas canvas, SKRectI area, IEnumerable<SKRect> likelyOutlines, Func<double> pixels, Action<SKCanvas> clipAsNow)
    {
        int count = (int)Math.Min(Math.Min(MostBands, Environment.ProcessorCount), (long)area.Width * area.Height / BandPixels);
        if (count < 2 || !canvas.TotalMatrix.IsIdentity || canvas.Surface == null
            || !canvas.DeviceClipBounds.Contains(area))
        {
            return null;
        }

        List<SKRect> outlines = [.. likelyOutlines];
        int[] cuts = Cuts(area, count, outlines);
        double whole = outlines.Where(rect => Crosses(cuts, rect)).Sum(rect => Size(SKRect.Intersect(rect, area)));
        return whole > MostWhole * pixels() ? null : new Bands(canvas, area, cuts, clipAsNow);
    }

    /// <summary>Where the bands after the first start: near equal parts, at the rows that the fewest outlines cross.</summary>
    internal static int[] Cuts(SKRectI area, int count, IEnumerable<SKRect> outlines)
    {
        // How many cross each row's top edge.
        int[] crossing = new int[area.Height + 1];
        foreach (SKRect rows in outlines)
        {
            (int from, int to) = Span(rows);
            from = Math.Max(from + 1, area.Top) - area.Top;
            to = Math.Min(to, area.Bottom) - area.Top;
            if (from < to)
            {
                crossing[from]++;
                crossing[to]--;
            }
        }

        for (int row = 1; row < crossing.Length; row++)
        {
            crossing[row] += crossing[row - 1];
        }

        int reach = area.Height / count / 2;
        var cuts = new int[count - 1];
        for (int band = 1; band < count; band++)
        {
            int even = area.Height * band / count;
            int best = even;
            for (int row = even - reach; row <= even + reach; row++)
            {
                if (crossing[row] < crossing[best] || (crossing[row] == crossing[best] && Math.Abs(row - even) < Math.Abs(best - even)))
                {
                    best = row;
                }
            }

            cuts[band - 1] = area.Top + best;
        }

        return cuts;
    }

    /// <summary>Whether a node drawn in these pixels lies across the edge of a band.</summary>
    private bool Crosses(SKRect pixels) => Crosses(cuts, pixels);

    /// <summary>How many pixels lie in the rectangle.</summary>
    internal static double Size(SKRect pixels) => (double)pixels.Width * pixels.Height;

    private static bool Crosses(int[] cuts, SKRect pixels)
    {
        if (pixels.IsEmpty)
        {
            return false;
        }

        (int from, int to) = Span(pixels);
        return Array.Exists(cuts, cut => from < cut && cut < to);
    }

    /// <summary>Starts a node that lies across the edge of a band, on a canvas of its own, the clips set as they stand.</summary>
    public SKCanvas BeginNode()
    {
        node = new SKPictureRecorder();
        SKCanvas canvas = node.BeginRecording(target.DeviceClipBounds);
        clipAsNow(canvas);
        return canvas;
    }

    /// <summary>Whether a node drawn in these pixels, under the clip, may have to be drawn apart from the bands' parts.</summary>
    /// <param name="visible">What is left of the area to draw, the covers still to come taken out.</param>
    /// <param name="clip">The node's own clip.</param>
    public bool Apart(SKRect pixels, SKRegion visible, SKRect clip) => Crosses(pixels) || TurnsClip(visible, clip, pixels);

    /// <summary>
    /// Ends the node begun apart. One that drew an outline across the edge of a band is drawn whole, by itself; one
    /// whose band would change its clip's kind is drawn by that band without its edges; any other is played as the rest.
    /// </summary>
    /// <param name="drawn">Where it may draw, in pixels.</param>
    /// <param name="outlined">Where it drew outlines, in pixels.</param>
    public void EndNode(SKRect drawn, SKRect outlined, SKRegion visible, SKRect clip)
    {
        SKPicture picture = node!.EndRecording();
        node.Dispose();
        node = null;
        bool turns = !outlined.IsEmpty && !Crosses(outlined) && TurnsClip(visible, clip, outlined);
        if (outlined.IsEmpty || (!Crosses(outlined) && !turns))
        {
            Canvas.DrawPicture(picture);
            picture.Dispose();
            return;
        }

        parts.Add((recorder.EndRecording(), Shared));
        parts.Add((picture, turns && !Crosses(drawn) ? BandOf(drawn) : Whole));
        recorder.Dispose();
        recorder = new SKPictureRecorder();
        Canvas = recorder.BeginRecording(target.DeviceClipBounds);
        clipAsNow(Canvas);
    }

    /// <summary>Draws all that was recorded onto the canvas.</summary>
    public void Play()
    {
        parts.Add((recorder.EndRecording(), Shared));
        using SKPixmap pixels = target.Surface!.PeekPixels();
        SKSurface[] bands = [.. Enumerable.Range(0, cuts.Length + 1).Select(_ => Over(pixels))];
        SKSurface[] open = [.. bands.Select(_ => Over(pixels))];
        try
        {
            for (int band = 0; band < bands.Length; band++)
            {
                bands[band].Canvas.ClipRect(Band(band));
            }

            // The parts between two drawn whole, which each band plays on its own.
            for (int start = 0, end = 0; start < parts.Count; start = end + 1)
            {
                end = parts.FindIndex(start, part => part.Band == Whole) is var found and >= 0 ? found : parts.Count;
                List<(SKPicture Picture, int Band)> run = parts[start..end];
                Parallel.For(0, bands.Length, band => run.ForEach(part =>
                {
                    if (part.Band == Shared)
                    {
                        bands[band].Canvas.DrawPicture(part.Picture);
                    }
                    else if (part.Band == band)
                    {
                        open[band].Canvas.DrawPicture(part.Picture);
                    }
                }));
                if (end < parts.Count)
                {
                    target.DrawPicture(parts[end].Picture);
                }
            }
        }
        finally
        {
            Array.ForEach(bands, band => band.Dispose());
            Array.ForEach(open, band => band.Dispose());
        }
    }

    public void Dispose()
    {
        parts.ForEach(part => part.Picture.Dispose());
        parts.Clear();
        node?.Dispose();
        recorder.Dispose();
    }

    private static SKSurface Over(SKPixmap pixels) => SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);

    /// <summary>
    /// Whether the band that holds these pixels would change how an outline in them is laid out under the clip, the
    /// visible part of the area within the node's clip: from many rectangles to one, or to narrower bounds, which cut
    /// its curves.
    /// </summary>
    private bool TurnsClip(SKRegion visible, SKRect clip, SKRect pixels)
    {
        using var whole = new SKRegion(visible);
        whole.Op(SKRectI.Round(clip), SKRegionOperation.Intersect);
        if (!whole.IsComplex)
        {
            return false;
        }

        using var banded = new SKRegion(whole);
        banded.Op(Band(BandOf(pixels)), SKRegionOperation.Intersect);
        return !banded.IsComplex || banded.Bounds.Left != whole.Bounds.Left || banded.Bounds.Right != whole.Bounds.Right;
    }

    /// <summary>The band in which pixels that lie across no edge are.</summary>
    private int BandOf(SKRect pixels) => cuts.Count(cut => cut <= Math.Max(Span(pixels).From, area.Top));

    private SKRectI Band(int band) => new(
        area.Left, band == 0 ? area.Top : cuts[band - 1], area.Right, band < cuts.Length ? cuts[band] : area.Bottom);

    /// <summary>The rows that pixels may touch, antialiasing included: from the first to the one past the last.</summary>
    private static (int From, int To) Span(SKRect pixels) =>
        ((int)MathF.Floor(pixels.Top) - Fringe, (int)MathF.Ceiling(pixels.Bottom) + Fringe);
}
