namespace Halvern.Engine;

/// <summary>
/// The running application: its scenes, clock, input and picture. A host (the desktop window, the headless driver)
/// feeds it time and input and asks it to draw. One runs at a time.
/// </summary>
public sealed class App : IDisposable
{
    /// <summary>The smallest canvas, in layout units; a window of another shape makes one side longer.</summary>
    public static readonly SKSize ReferenceSize = new(1920, 1080);

    private static App? current;

    private readonly Dictionary<string, Func<Node>> scenes = [];
    private readonly Node sceneHolder = new();
    private readonly DisplayList display = new();
    private string? nextScene;
    private volatile bool quitRequested;
    private int script = TextScript.Version;

    public App()
    {
        current?.Dispose();
        current = this;
        Root = new Node(sceneHolder) { IsRoot = true };
        Input = new InputRouter(this);
    }

    public static App Current => current ?? throw new InvalidOperationException("No application is running.");

    public Node Root { get; }

    public Scheduler Scheduler { get; } = new();

    public InputRouter Input { get; }

    public string SceneName { get; private set; } = "";

    /// <summary>Frames a second while something moves.</summary>
    public int FrameRate { get; set; } = 60;

    /// <summary>Asks the host to keep the screen saver away.</summary>
    public bool KeepScreenAwake { get; set; }

    public bool QuitRequested => quitRequested;

    public SKSizeI PixelSize { get; private set; } = new(1920, 1080);

    /// <summary>Pixels to a layout unit.</summary>
    public float PixelScale => Math.Min(PixelSize.Width / ReferenceSize.Width, PixelSize.Height / ReferenceSize.Height);

    public SKSize CanvasSize => new(PixelSize.Width / PixelScale, PixelSize.Height / PixelScale);

    /// <summary>Whether <see cref="Render"/> may have something to draw.</summary>
    public bool NeedsRender => Root.TreeChanged || display.HasDamage;

    /// <summary>How long the host may sleep before the next <see cref="Step"/>; 0 asks for the next frame.</summary>
    public double SecondsUntilDue => nextScene != null ? 0 : Scheduler.SecondsUntilDue;

    /// <summary>The tree as it now stands on screen, back to front.</summary>
    internal DisplayList Display
    {
        get
        {
            if (Root.TreeChanged)
            {
                Root.PlaceIn(SKRect.Create(CanvasSize), Align.Stretch, Align.Stretch);
                display.Flatten(Root, PixelScale, PixelSize);
            }

            return display;
        }
    }

    public void AddScene(string name, Func<Node> build) => scenes[name] = build;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public void LoadScene(string name) => nextScene = name;

    /// <summary>Moves a node out of its scene, in front of every scene to come.</summary>
    public void KeepAcrossScenes(Node node) => Root.Add(node);

    /// <summary>The first active node of that name or path.</summary>
    public Node? Find(string path) => Root.FindAll(path).FirstOrDefault(node => node.ActiveInTree);

    /// <summary>Asks the host to stop; safe from any thread.</summary>
    public void Quit()
    {
        quitRequested = true;

        // Wakes a sleeping host.
        FrameQueue.Post(() => { });
    }

    /// <summary>Sets the size of the picture in pixels and has all of it drawn anew.</summary>
    public void Resize(int width, int height)
    {
        PixelSize = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        Root.TreeChanged = true;
        display.Damage(SKRect.Create(PixelSize));
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> after the one before.</summary>
    public void Step(double seconds)
    {
        Scheduler.Step(seconds);
        if (nextScene is { } name)
        {
            nextScene = null;
            sceneHolder.Children.FirstOrDefault()?.Destroy();
            SceneName = name;
            Log.Guard(() => sceneHolder.Add(scenes[name]()));
        }

        // Texts shown before the chosen script or its table was in are shown in it from this frame on.
        if (script != TextScript.Version)
        {
            script = TextScript.Version;
            foreach (Label label in Root.Descendants().OfType<Label>())
            {
                label.Renew();
            }
        }
    }

    /// <summary>Draws what changed onto a canvas that still holds the last frame; returns those areas, none if none.</summary>
    public SKRectI[] Render(SKCanvas canvas)
    {
        Input.RefreshHover();
        return Display.Render(canvas, PixelScale);
    }

    /// <summary>Draws the whole picture afresh, leaving what the host has yet to draw as it is.</summary>
    public SKImage Snapshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(PixelSize.Width, PixelSize.Height, SKColorType.Bgra8888));
        Display.Paint(surface.Canvas, PixelScale, SKRectI.Create(PixelSize));
        return surface.Snapshot();
    }

    /// <summary>Runs every destruction step.</summary>
    public void Dispose()
    {
        if (current == this)
        {
            Root.Destroy();
            FrameQueue.Clear();
            current = null;
        }
    }
}
