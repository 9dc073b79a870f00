namespace Halvern.Engine;

/// <summary>Plays an application without a window, for tests and bots. Every click goes through the real hit test.</summary>
public class Driver(App app)
{
    /// <summary>Points of a widget to try, as shares of its size, should its middle be covered.</summary>
    private static readonly SKPoint[] Aims =
        [new(0.5f, 0.5f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.15f)];

    public App App { get; } = app;

    /// <summary>The active nodes, back to front.</summary>
    public IReadOnlyList<Node> Nodes => App.Display.Nodes;

    /// <summary>Runs frames of <paramref name="step"/> seconds until the time has passed.</summary>
    public void Advance(double seconds, double step = 0.1)
    {
        for (int frames = (int)Math.Ceiling((seconds / step) - 1e-9); frames > 0; frames--)
        {
            App.Step(step);
        }
    }

    /// <summary>Runs frames until the condition holds; false if it does not within the time.</summary>
    public bool AdvanceUntil(Func<bool> done, double seconds = 60, double step = 0.1)
    {
        for (double passed = 0; passed < seconds && !done(); passed += step)
        {
            App.Step(step);
        }

        return done();
    }

    /// <summary>The active nodes at a path, in tree order.</summary>
    public IEnumerable<Node> FindAll(string path) => App.Root.FindAll(path).Where(node => node.ActiveInTree).Distinct();

    /// <summary>
    /// The active node at a path. Without an index there must be only one: names are looked for at any depth, and a
    /// shared part brings names of its own, so taking the first of two would read or press the wrong one unseen.
    /// </summary>
    public T Get<T>(string path, int? index = null)
        where T : Node => Pick(FindAll(path).OfType<T>(), path, index, "active");

    /// <summary>All the text in an active node, without tags.</summary>
    public string Read(string path, int? index = null) => Read(Get<Node>(path, index));

    public string Read(Node node) => string.Join(' ', node.Descendants().Prepend(node).OfType<Label>()
        .Where(label => label.ActiveInTree)
        .Select(label => label.ShownText));

    /// <summary>The text of every active node at a path.</summary>
    public string[] ReadAll(string path) => [.. FindAll(path).Select(Read)];

    public bool Shows(string path) => FindAll(path).Any();

    /// <summary>Whether a click can reach the widget, after scrolling to it.</summary>
    public bool CanClick(Widget widget) => widget is { ActiveInTree: true, Interactable: true } && Aim(widget) != null;

    /// <summary>Every button, toggle, slider and input that a click can reach.</summary>
    public List<Widget> Clickable() =>
        [.. Nodes.OfType<Widget>().Where(widget => widget is not (ScrollView or ScrollBar)).ToList().Where(CanClick)];

    /// <summary>The widgets at a path that a click can reach.</summary>
    public IEnumerable<T> Clickable<T>(string path)
        where T : Widget => FindAll(path).OfType<T>().ToList().Where(CanClick);

    /// <summary>Clicks the widget number <paramref name="index"/> among the reachable ones at the path, or the only one.</summary>
    public void Click(string path, int? index = null) => Click(Reachable<Widget>(path, index));

    public void Click(Widget widget) =>
        ClickAt(Aim(widget) ?? throw new InvalidOperationException($"{widget} is hidden or covered."));

    public void ClickAt(SKPoint pixel, PointerButton button = PointerButton.Left)
    {
        App.Input.PointerDown(pixel, button);
        App.Input.PointerUp(pixel, button);
        App.Input.PointerLeave();
    }

    /// <summary>Presses a slider's track where the value lies.</summary>
    public void Slide(Slider slider, float value)
    {
        SKPoint from = Aim(slider) ?? throw new InvalidOperationException($"{slider} is hidden or covered.");
        Drag(from, ToPixel(slider, slider.PointOf(value)));
    }

    public void Drag(SKPoint from, SKPoint to)
    {
        App.Input.PointerDown(from);
        App.Input.PointerMove(to);
        App.Input.PointerUp(to);
        App.Input.PointerLeave();
    }

    public void Type(string path, string text, bool enter = false, int? index = null) =>
        Type(Reachable<TextInput>(path, index), text, enter);

    /// <summary>Clicks an input and replaces its text.</summary>
    public void Type(TextInput input, string text, bool enter = false)
    {
        Click(input);
        App.Input.KeyDown(Key.SelectAll);
        App.Input.TextEntered(text);
        if (enter)
        {
            App.Input.KeyDown(Key.Enter);
        }
    }

    /// <summary>Where a point of a node's own space is on screen.</summary>
    public SKPoint ToPixel(Node node, SKPoint point)
    {
        _ = App.Display;
        return node.Placed.ToPixels(SKRect.Create(point, SKSize.Empty)).Location;
    }

    /// <summary>
    /// Every text on screen, back to front, one for each label or field that shows one. What is drawn as it stands, such
    /// as a typed name, is marked as a verbatim span (<see cref="TextScript.Verbatim"/>).
    /// </summary>
    public List<string> DrawnTexts() =>
    [
        .. App.Display.Nodes
            .Where(node => node.Placed.Opacity > 0 && !node.Placed.Painted.IsEmpty)
            .Select(node => node switch
            {
                Label label => label.MarkedText,
                TextInput input => input.MarkedText,
                _ => "",
            })
            .Where(text => !string.IsNullOrWhiteSpace(TextScript.Unmarked(text))),
    ];

    public void SavePicture(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using SKImage image = App.Snapshot();
        using SKPixmap pixels = image.PeekPixels();
        using SKData? png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 1));
        File.WriteAllBytes(file, png!.ToArray());
    }

    private T Reachable<T>(string path, int? index)
        where T : Widget => Pick(Clickable<T>(path), path, index, "clickable");

    // Lazy, as a look at whether a widget can be clicked may scroll its list.
    private static T Pick<T>(IEnumerable<T> found, string path, int? index, string state)
        where T : Node
    {
        T? node = index is { } at ? found.ElementAtOrDefault(at) : found.Take(2).ToList() switch
        {
            [T one] => one,
            [] => null,
            _ => throw new InvalidOperationException($"\"{path}\" matches {Where(found)}. Give a longer path or an index."),
        };
        return node ?? throw new InvalidOperationException($"No {state} {typeof(T).Name} number {index ?? 0} at \"{path}\".");

        string Where(IEnumerable<T> nodes)
        {
            List<T> all = [.. nodes];
            IEnumerable<string> paths = all.GroupBy(node => node.Path).Select(same =>
                same.Count() == 1 ? same.Key : $"{same.Count()} at {same.Key}");
            return $"{all.Count} {state} {typeof(T).Name}s: {string.Join("; ", paths)}";
        }
    }

    private SKPoint? Aim(Widget widget)
    {
        if (!widget.ActiveInTree)
        {
            return null;
        }

        if (AimAsShown(widget) is { } pixel)
        {
            return pixel;
        }

        // Scrolling is only open to a player when the view itself is not covered.
        foreach (ScrollView view in widget.Lineage().Skip(1).OfType<ScrollView>().Reverse())
        {
            if (App.Input.WidgetAt(Middle(view))?.Lineage().Contains(view) == true)
            {
                view.Reveal(widget);
            }
        }

        return AimAsShown(widget);
    }

    private SKPoint Middle(Node node) => ToPixel(node, new SKPoint(node.Size.Width / 2, node.Size.Height / 2));

    private SKPoint? AimAsShown(Widget widget)
    {
        _ = App.Display;
        return Aims
            .Select(aim => (SKPoint?)ToPixel(widget, new SKPoint(widget.Size.Width * aim.X, widget.Size.Height * aim.Y)))
            .FirstOrDefault(pixel => App.Input.WidgetAt(pixel!.Value) == widget);
    }
}
