using System.Collections;

namespace Halvern;

/// <summary>Blossom petals that drift down and to the left, each fading in at the top and out at the bottom.</summary>
public sealed class Petals : Component
{
    private const int Count = 16;
    private const float Beat = 1 / 30f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private double time;

    protected override void OnEnable() => StartRoutine(Fall());

    protected override void Draw(Painter painter)
    {
        if (Artwork.Named("scenery/petal").Bitmap(2 * painter.PixelScale) is not { } petal)
        {
            return;
        }

        for (int i = 0; i < Count; i++)
        {
            // Irrational steps scatter the petals evenly, with no two in time.
            float lane = i * 0.618f % 1;
            float fallen = (float)(((time / (11 + (i % 5))) + (i * 0.414)) % 1);
            float sway = MathF.Sin((fallen * 12) + i);
            float size = 9 + (i % 4);
            float across = 0.35f + (0.6f * lane) - (0.3f * fallen) + (0.02f * sway);
            float opacity = Math.Min(1, 8 * Math.Min(fallen, 1 - fallen));
            painter.Canvas.Save();
            painter.Canvas.Translate(Size.Width * across, Size.Height * (0.02f + (0.96f * fallen)));
            painter.Canvas.RotateDegrees((i * 50) + (fallen * 300) + (sway * 30));
            SKPaint fade = painter.Fill(SKColors.White.WithAlpha((byte)(255 * opacity)));
            painter.Canvas.DrawImage(petal, new SKRect(-size, -size, size, size), Smooth, fade);
            painter.Canvas.Restore();
        }
    }

    private IEnumerator Fall()
    {
        var beat = new Wait(Beat);
        while (true)
        {
            time = App.Current.Scheduler.Now;
            Repaint();
            yield return beat;
        }
    }
}
