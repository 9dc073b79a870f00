using SkiaSharp;

namespace Halvern.Playtest;

/// <summary>Stands in for the window's surface: it keeps the last frame, and only what changed is drawn on it.</summary>
internal sealed class Screen : IDisposable
{
    private readonly App app;
    private readonly SKSurface surface;

    public Screen(App app, int width = 1920, int height = 1080)
    {
        this.app = app;
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888));
        app.Resize(width, height);
        Frame();
    }

    public void Frame()
    {
        app.Step(1 / 60.0);
        app.Render(surface.Canvas);
    }

    public void FullFrame()
    {
        app.Resize(app.PixelSize.Width, app.PixelSize.Height);
        Frame();
    }

    public void Dispose() => surface.Dispose();
}
