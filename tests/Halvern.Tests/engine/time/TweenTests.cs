using Halvern.Engine;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class TweenTests : EngineFixture
{
    /// <summary>
    /// A host on a beat of 60 that sleeps until something is due, as the window's. The node starts between pixels, so
    /// that rounding onto them is seen too.
    /// </summary>
    [Theory]
    [InlineData(-50, 2, Ease.Out, 52)] // a toast: under a pixel a frame
    [InlineData(37.3f, 1.5f, Ease.Linear, 39)]
    [InlineData(900, 0.5f, Ease.Snap, 31)] // a window: many pixels a frame, then fewer
    public void AMoveWakesTheHostOnlyToPutTheNodeOnAnotherPixel(float distance, float seconds, Ease ease, int mostWakes)
    {
        var beat = new Beat(60);
        var node = Show(new Node { Width = 10, Height = 10, Surface = new Surface(SKColors.Black) }, 0, 0.4f);
        var to = new SKPoint(0, 0.4f + distance);
        Tween.Move(node, to, seconds).Eased(ease);
        App.Step(0);
        List<float> tops = [node.CanvasBounds.Top];
        double stepped = 0;
        while (App.SecondsUntilDue < double.PositiveInfinity)
        {
            // It works out a frame before it looks again.
            double now = beat.Next(stepped + Math.Max(App.SecondsUntilDue, 1.0 / beat.Rate));
            App.Step(now - stepped);
            stepped = now;
            tops.Add(node.CanvasBounds.Top);
        }

        float[] moves = [.. tops.Zip(tops.Skip(1), (before, after) => Math.Abs(after - before))];
        Assert.InRange(moves.Length, 1, mostWakes);
        Assert.All(moves[..^1], move => Assert.True(move >= 1, $"A wake left the node where it was: {string.Join(' ', moves)}"));
        if (Math.Abs(distance) / seconds * (ease == Ease.Linear ? 1 : 2) < beat.Rate)
        {
            Assert.All(moves, move => Assert.True(move <= 1, $"A slow move skipped a pixel: {string.Join(' ', moves)}"));
        }

        Assert.Equal(to, node.Offset);
    }
}
