namespace Halvern;

/// <summary>
/// A petal turned to each whole degree at each of its sizes, drawn once with the filtering that turning needs. Copied
/// onto whole pixels, a turned petal costs a small part of what filtering it costs frame after frame.
/// </summary>
/// <remarks>Safe from any thread: <see cref="MakeAll"/> can fill it on another while the frames take what they need.</remarks>
public sealed class PetalSprites : IDisposable
{
    private const int Turns = 360;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage petal;
    private readonly float reach;
    private readonly Dictionary<(float Size, int Degrees), SKImage> made = [];
    private bool disposed;

    // The owner and a thread that makes them all, each until it is done with the petal.
    private int users = 1;

    /// <param name="petal">The petal, drawn upright; it is copied, and may be let go of.</param>
    /// <param name="pixels">Pixels to a layout unit.</param>
    /// <param name="reach">How far from its centre the petal has pixels, as a share of its width.</param>
    public PetalSprites(SKImage petal, float pixels, float reach)
    {
        using SKPixmap upright = petal.PeekPixels();
        this.petal = SKImage.FromPixelCopy(upright);
        Source = petal;
        Pixels = pixels;
        this.reach = reach;
    }

    /// <summary>The image it was made from, to know when it no longer fits.</summary>
    public SKImage Source { get; }

    public float Pixels { get; }

    /// <summary>The petal <paramref name="size"/> layout units across, turned to the nearest whole degree.</summary>
    /// <remarks>Its centre is the centre of the petal.</remarks>
    public SKImage Get(float size, float turn)
    {
        int degrees = (((int)MathF.Round(turn) % Turns) + Turns) % Turns;
        lock (made)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            if (made.TryGetValue((size, degrees), out SKImage? known))
            {
                return known;
            }
        }

        return Keep(size, degrees, Make(size, degrees))!;
    }

    /// <summary>Makes every turn of the sizes that it does not have yet, unless it is let go of first.</summary>
    public void MakeAll(IEnumerable<float> sizes)
    {
        lock (made)
        {
            if (disposed)
            {
                return;
            }

            users++;
        }

        try
        {
            // Each is drawn outside the lock, so that a frame never waits for more than a look-up.
            foreach ((float size, int degrees) in sizes.SelectMany(size => Enumerable.Range(0, Turns).Select(turn => (size, turn))))
            {
                lock (made)
                {
                    if (made.ContainsKey((size, degrees)))
                    {
                        continue;
                    }
                }

                if (Keep(size, degrees, Make(size, degrees)) == null)
                {
                    return;
                }
            }
        }
        finally
        {
            LetGo();
        }
    }

    public void Dispose()
    {
        lock (made)
        {
            if (disposed)
            {
                return;
            }

            disposed = true;
            foreach (SKImage sprite in made.Values)
            {
                sprite.Dispose();
            }

            made.Clear();
        }

        LetGo();
    }

    /// <summary>Keeps a sprite unless another thread made it first; null once let go of.</summary>
    private SKImage? Keep(float size, int degrees, SKImage sprite)
    {
        lock (made)
        {
            if (disposed)
            {
                sprite.Dispose();
                return null;
            }

            if (made.TryGetValue((size, degrees), out SKImage? first))
            {
                sprite.Dispose();
                return first;
            }

            made[(size, degrees)] = sprite;
            return sprite;
        }
    }

    /// <summary>The copy of the petal goes with the last of those drawing from it.</summary>
    private void LetGo()
    {
        lock (made)
        {
            if (--users == 0)
            {
                petal.Dispose();
            }
        }
    }

    private SKImage Make(float size, int degrees)
    {
        // The petal is twice its size across; a pixel to spare holds its smoothed edge at any turn. An even side puts
        // the centre between pixels, so that a petal whose centre is there too is copied exactly as it was drawn.
        float across = 2 * size * Pixels;
        int side = 2 * (int)MathF.Ceiling((reach * across) + 1);
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Bgra8888));
        SKCanvas canvas = surface.Canvas;
        canvas.Clear();
        canvas.Translate(side / 2f, side / 2f);
        canvas.RotateDegrees(degrees);
        canvas.Scale(across / petal.Width);
        canvas.Translate(-petal.Width / 2f, -petal.Height / 2f);
        canvas.DrawImage(petal, 0, 0, Smooth);
        return surface.Snapshot();
    }
}
