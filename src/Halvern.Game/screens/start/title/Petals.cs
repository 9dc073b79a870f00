using System.Collections;

namespace Halvern;

/// <summary>Blossom petals that drift down and to the left, each fading in at the top and out at the bottom.</summary>
public sealed class Petals : Component
{
    private const int Count = 16;
    private const float Beat = 1 / 30f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Petal[] petals = new Petal[Count];

    protected override void OnEnable() => StartRoutine(Fall());

    protected override void Draw(Painter painter)
    {
        if (Artwork.Named("scenery/petal").Bitmap(2 * painter.PixelScale) is not { } petal)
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

        SKRect whole = SKRect.Create(petal.Width, petal.Height);
        painter.Canvas.DrawAtlas(
            petal,
            [.. shown.Select(_ => whole)],
            [.. shown.Select(one => SKRotationScaleMatrix.CreateDegrees(
                2 * one.Size / petal.Width, one.Turn, one.At.X, one.At.Y, petal.Width / 2f, petal.Height / 2f))],
            [.. shown.Select(one => SKColors.White.WithAlpha((byte)(255 * one.Opacity)))],
            SKBlendMode.Modulate,
            Smooth,
            painter.Fill(SKColors.White));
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
        /// <summary>The square that holds the petal at any turn.</summary>
        public SKRect Reach => SKRect.Inflate(SKRect.Create(At, SKSize.Empty), Size * 1.5f, Size * 1.5f);
    }
}
