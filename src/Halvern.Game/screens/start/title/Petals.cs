using System.Collections;

namespace Halvern;

/// <summary>Blossom petals that drift down and to the left, each fading in at the top and out at the bottom.</summary>
public sealed class Petals : Component
{
    private const string Art = "scenery/petal";
    private const int Count = 16;
    // Every third frame: smooth enough for petals so small and slow, and it leaves the frames between free.
    private const float Beat = 1 / 20f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Where the drawing has pixels, in shares of its size, and how far from its centre they reach at most.
    private static readonly Lazy<(SKRect Inked, float Reach)> Extent = new(MeasureExtent);

    private readonly Petal[] petals = new Petal[Count];

    protected override void OnEnable() => StartRoutine(Fall());

    protected override void Draw(Painter painter)
    {
        if (Artwork.Named(Art).Bitmap(2 * painter.PixelScale) is not { } petal)
        {
            return;
        }

        // Most frames draw only small squares about the petals, each of which holds few of them; one call draws them all.
        SKRect drawn = painter.Canvas.LocalClipBounds;
        Petal[] shown = [.. petals.Where(one => one.Reach.IntersectsWith(drawn))];
        if (shown.Length == 0)
        {
            return;
        }

        // Only the part of the bitmap that holds the petal is drawn: the pixels about it are clear, and cost as much.
        SKRect inked = Extent.Value.Inked;
        var part = SKRectI.Ceiling(
            SKRect.Create(inked.Left * petal.Width, inked.Top * petal.Height, inked.Width * petal.Width, inked.Height * petal.Height),
            outwards: true);
        part = SKRectI.Intersect(SKRectI.Inflate(part, 1, 1), SKRectI.Create(petal.Width, petal.Height));
        (float centreX, float centreY) = ((petal.Width / 2f) - part.Left, (petal.Height / 2f) - part.Top);
        painter.Canvas.DrawAtlas(
            petal,
            [.. shown.Select(_ => (SKRect)part)],
            [.. shown.Select(one => SKRotationScaleMatrix.CreateDegrees(
                2 * one.Size / petal.Width, one.Turn, one.At.X, one.At.Y, centreX, centreY))],
            [.. shown.Select(one => SKColors.White.WithAlpha((byte)(255 * one.Opacity)))],
            SKBlendMode.Modulate,
            Smooth,
            painter.Fill(SKColors.White));
    }

    private static (SKRect Inked, float Reach) MeasureExtent()
    {
        // Large enough that a pixel more or less is a small share of the petal.
        const int Side = 100;
        Artwork art = Artwork.Named(Art);
        using SKPixmap? pixels = art.Size.IsEmpty ? null : art.Bitmap(Side / art.Size.Width)?.PeekPixels();
        if (pixels == null)
        {
            return (SKRect.Empty, 0);
        }

        (SKRect inked, float reach) = (SKRect.Empty, 0f);
        var centre = new SKPoint(pixels.Width / 2f, pixels.Height / 2f);
        for (int y = 0; y < pixels.Height; y++)
        {
            for (int x = 0; x < pixels.Width; x++)
            {
                if (pixels.GetPixelColor(x, y).Alpha > 0)
                {
                    var pixel = SKRect.Create(x, y, 1, 1);
                    inked = inked.IsEmpty ? pixel : SKRect.Union(inked, pixel);
                    reach = Math.Max(reach, SKPoint.Distance(new SKPoint(x + 0.5f, y + 0.5f), centre) + 0.71f);
                }
            }
        }

        var share = SKMatrix.CreateScale(1f / pixels.Width, 1f / pixels.Height);
        return (share.MapRect(inked), reach / pixels.Width);
    }

    /// <summary>Moves every petal on; only the small squares that they leave and enter are drawn again.</summary>
    private void Place(double time)
    {
        // Before the first layout every petal would stand in the corner, and leave a trace outside the node there.
        if (Size.IsEmpty)
        {
            return;
        }

        for (int i = 0; i < Count; i++)
        {
            // Irrational steps scatter the petals evenly, with no two in time.
            float lane = i * 0.618f % 1;
            float fallen = (float)(((time / (11 + (i % 5))) + (i * 0.414)) % 1);
            float sway = MathF.Sin((fallen * 12) + i);
            float across = 0.35f + (0.6f * lane) - (0.3f * fallen) + (0.02f * sway);
            var now = new Petal(
                new SKPoint(Size.Width * across, Size.Height * (0.02f + (0.96f * fallen))),
                (i * 50) + (fallen * 300) + (sway * 30),
                9 + (i % 4),
                Math.Min(1, 8 * Math.Min(fallen, 1 - fallen)));
            Repaint(petals[i].Reach);
            Repaint(now.Reach);
            petals[i] = now;
        }
    }

    private IEnumerator Fall()
    {
        var beat = new Wait(Beat);
        while (true)
        {
            Place(App.Current.Scheduler.Now);
            yield return beat;
        }
    }

    private readonly record struct Petal(SKPoint At, float Turn, float Size, float Opacity)
    {
        /// <summary>The square that holds the petal at any turn, with a unit to spare for its smoothed edge.</summary>
        public SKRect Reach
        {
            get
            {
                float half = (2 * Size * Extent.Value.Reach) + 1;
                return SKRect.Inflate(SKRect.Create(At, SKSize.Empty), half, half);
            }
        }
    }
}
