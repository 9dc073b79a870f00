using System.Collections;

namespace Halvern;

/// <summary>Blossom petals that drift down and to the left, each fading in at the top and out at the bottom.</summary>
public sealed class Petals : Component
{
    private const string Art = "scenery/petal";
    private const int Count = 16;
    // One for the smoothed edge of a petal, one for its being placed on whole pixels.
    private const float SparePixels = 2;

    // How far from its centre the drawing has pixels, as a share of its width.
    private static readonly Lazy<float> Extent = new(MeasureExtent);

    private static readonly float[] Sizes = [.. Enumerable.Range(0, Count).Select(SizeOf).Distinct()];

    private readonly Petal[] petals = new Petal[Count];
    private PetalSprites? sprites;

    protected override void OnEnable() => StartRoutine(Fall());

    protected override void OnDestroy()
    {
        sprites?.Dispose();
        sprites = null;
    }

    protected override void Draw(Painter painter)
    {
        if (Artwork.Named(Art).Bitmap(2 * painter.PixelScale) is not { } petal)
        {
            return;
        }

        // Most frames draw only small squares about the petals, each of which holds few of them.
        SKCanvas canvas = painter.Canvas;
        SKRect drawn = canvas.LocalClipBounds;
        SKMatrix toScreen = canvas.TotalMatrix;
        PetalSprites turned = Sprites(petal, toScreen.ScaleX);
        canvas.Save();
        canvas.ResetMatrix();
        foreach (Petal one in petals.Where(one => one.Reach.IntersectsWith(drawn)))
        {
            SKImage sprite = turned.Get(one.Size, one.Turn);
            SKPoint centre = toScreen.MapPoint(one.At);
            canvas.DrawImage(
                sprite,
                MathF.Round(centre.X - (sprite.Width / 2f)),
                MathF.Round(centre.Y - (sprite.Height / 2f)),
                SKSamplingOptions.Default,
                painter.Fill(SKColors.White.WithAlpha((byte)(255 * one.Opacity))));
        }

        canvas.Restore();
    }

    /// <summary>The turned petals for this bitmap and scale; all of them are made on another thread, the first as needed.</summary>
    private PetalSprites Sprites(SKImage petal, float pixels)
    {
        if (sprites?.Source == petal && sprites.Pixels == pixels)
        {
            return sprites;
        }

        sprites?.Dispose();
        var fresh = new PetalSprites(petal, pixels, Extent.Value);
        Task.Run(() => fresh.MakeAll(Sizes));
        return sprites = fresh;
    }

    private static float MeasureExtent()
    {
        // Large enough that a pixel more or less is a small share of the petal.
        const int Side = 100;
        Artwork art = Artwork.Named(Art);
        using SKPixmap? pixels = art.Size.IsEmpty ? null : art.Bitmap(Side / art.Size.Width)?.PeekPixels();
        if (pixels == null)
        {
            return 0;
        }

        float reach = 0;
        var centre = new SKPoint(pixels.Width / 2f, pixels.Height / 2f);
        for (int y = 0; y < pixels.Height; y++)
        {
            for (int x = 0; x < pixels.Width; x++)
            {
                if (pixels.GetPixelColor(x, y).Alpha > 0)
                {
                    reach = Math.Max(reach, SKPoint.Distance(new SKPoint(x + 0.5f, y + 0.5f), centre) + 0.71f);
                }
            }
        }

        return reach / pixels.Width;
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
                SizeOf(i),
                Math.Min(1, 8 * Math.Min(fallen, 1 - fallen)));
            Repaint(petals[i].Reach);
            Repaint(now.Reach);
            petals[i] = now;
        }
    }

    private static float SizeOf(int petal) => 9 + (petal % 4);

    private IEnumerator Fall()
    {
        // Every beat: smooth enough for petals so small and slow, and it leaves the frames between free.
        while (true)
        {
            Place(App.Current.Scheduler.Now);
            yield return SceneryBeat.After(1f / SceneryBeat.Rate);
        }
    }

    private readonly record struct Petal(SKPoint At, float Turn, float Size, float Opacity)
    {
        /// <summary>The square that holds the petal at any turn, and the pixels to spare about it.</summary>
        public SKRect Reach
        {
            get
            {
                float half = (2 * Size * Extent.Value) + (SparePixels / App.Current.PixelScale);
                return SKRect.Inflate(SKRect.Create(At, SKSize.Empty), half, half);
            }
        }
    }
}
