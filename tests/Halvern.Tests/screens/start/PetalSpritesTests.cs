/*
 * Checks the ready-made petal sprites against petals that Skia turns and scales directly, and
 * checks that sprites can be made on one thread while another takes them. Lopsided supplies a
 * petal without symmetry, Draw paints either version on a canvas of the same size, and Differs
 * reduces two pictures to their largest difference in a byte.
 */
using SkiaSharp;

namespace Halvern.Tests;

public sealed class PetalSpritesTests
{
    [Fact]
    public void ACopiedSpriteLooksLikeThePetalTurnedAndScaledInPlace()
    {
        // Lopsided, so that a petal turned the wrong way, shifted or cut short would differ.
        using SKImage petal = Lopsided();
        var centre = new SKPoint(60, 60);
        // The cases cover a scale other than 1, a fractional and a negative turn. For 12 units at
        // 2 pixels the petal is drawn 48 pixels wide, a scale of 48 / 40 = 1.2, and 200.4 degrees
        // are compared with a turn of 200.
        foreach ((float pixels, float size, float turn) in new[] { (1f, 9f, 91f), (1f, 12f, 30f), (2f, 12f, 200.4f), (1.5f, 10f, -45f) })
        {
            using var sprites = new PetalSprites(petal, pixels, Reach);
            // Get hands out an image that the sprites keep and return again, so it is not disposed
            // here.
            SKImage sprite = sprites.Get(size, turn);
            using SKImage copied = Draw(canvas => canvas.DrawImage(sprite, centre.X - (sprite.Width / 2), centre.Y - (sprite.Height / 2), SKSamplingOptions.Default));
            using SKImage turned = Draw(canvas => canvas.DrawAtlas(
                petal,
                [SKRect.Create(petal.Width, petal.Height)],
                [SKRotationScaleMatrix.CreateDegrees(
                    2 * size * pixels / petal.Width, MathF.Round(turn), centre.X, centre.Y, petal.Width / 2f, petal.Height / 2f)],
                [SKColors.White],
                SKBlendMode.Modulate,
                new SKSamplingOptions(SKFilterMode.Linear),
                null));

            // One step of 255 in a channel is allowed for rounding between the two ways of
            // drawing.
            Assert.True(Differs(copied, turned) <= 1, $"{size} units at {pixels} pixels, turned {turn}");
        }
    }

    [Fact]
    public async Task AllTurnsCanBeMadeOnAnotherThreadWhileTheFramesTakeThem()
    {
        using SKImage petal = Lopsided();
        using var sprites = new PetalSprites(petal, 1, Reach);
        // Two sizes with 360 turns each make 720 sprites, and the loop below asks for the same
        // ones, so either thread may come to a sprite first.
        var making = Task.Run(() => sprites.MakeAll([9, 10]), TestContext.Current.CancellationToken);
        SKImage[] taken = [.. Enumerable.Range(0, 720).Select(turn => sprites.Get(9 + (turn % 2), turn / 2))];
        // Awaited before the sprites are disposed, and so that an exception on the other thread
        // fails the test.
        await making;

        Assert.Equal(720, taken.Distinct().Count());
        // Index 3 stands for size 9 + 3 % 2 = 10 and turn 3 / 2 = 1, so asking again must return
        // the very same image.
        Assert.Same(taken[3], sprites.Get(10, 1));
    }

    // The far edge of the small circle lies 19 pixels of 40 from the centre.
    private const float Reach = 0.5f;

    /// <summary>
    /// The circle's middle lies 10 right of and 10 below the centre, so its edge is 14.1 + 5 = 19.1
    /// pixels away, just within 0.5 × 40 = 20.
    /// </summary>
    private static SKImage Lopsided()
    {
        using var surface = SKSurface.Create(new SKImageInfo(40, 40, SKColorType.Bgra8888));
        surface.Canvas.Clear();
        using var paint = new SKPaint { Color = new SKColor(0xf6, 0xb6, 0xc0), IsAntialias = true };
        surface.Canvas.DrawOval(SKRect.Create(14, 2, 12, 30), paint);
        surface.Canvas.DrawCircle(30, 30, 5, paint);
        return surface.Snapshot();
    }

    private static SKImage Draw(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(120, 120, SKColorType.Bgra8888));
        surface.Canvas.Clear();
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private static int Differs(SKImage one, SKImage other)
    {
        // Both pictures come from Draw with one size and colour type, so equal indexes mean the
        // same channel of the same pixel.
        ReadOnlySpan<byte> a = one.PeekPixels().GetPixelSpan(), b = other.PeekPixels().GetPixelSpan();
        int most = 0;
        for (int i = 0; i < a.Length; i++)
        {
            most = Math.Max(most, Math.Abs(a[i] - b[i]));
        }

        return most;
    }
}
