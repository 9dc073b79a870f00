namespace Halvern.Engine;

/// <summary>Takes the host's input, with positions in pixels, to the widget it is meant for.</summary>
public sealed class InputRouter
{
    /// <summary>How far, in layout units, a press may slip and still be a click.</summary>
    private const float DragThreshold = 12;

    private readonly App app;
    private SKPoint? pointer;
    private SKPoint pressedAt;
    private PointerButton pressedWith;
    private bool dragging;
    private Widget? pressed;
    private Widget? hovered;
    private TextInput? focused;

    internal InputRouter(App app) => this.app = app;

    /// <summary>The text input that has the keyboard. The host runs the input method while there is one.</summary>
    public TextInput? Focused => focused is { ActiveInTree: true, Editing: true } ? focused : null;

    /// <summary>The caret in pixels, for the input method's candidate box.</summary>
    public SKRect? CaretBounds => Focused is { } input ? input.Placed.ToPixels(input.CaretBox) : null;

    /// <summary>Whether the pointer is over something that a click would work.</summary>
    public bool OverClickable => hovered is Button or Toggle or Slider;

    /// <summary>The focused input, unless its input is locked.</summary>
    private TextInput? Typing => Focused is { } input && !input.Lineage().Any(node => node.InputLocked) ? input : null;

    /// <summary>The widget that a click at this pixel would go to.</summary>
    public Widget? WidgetAt(SKPoint pixel) => WidgetsAt(pixel).FirstOrDefault();

    public void PointerMove(SKPoint pixel)
    {
        SKPoint before = pointer ?? pixel;
        pointer = pixel;
        if (pressed is { ActiveInTree: true } && pressedWith == PointerButton.Left)
        {
            if (!dragging && SKPoint.Distance(pixel, pressedAt) > DragThreshold * app.PixelScale
                && Reach(pressed).FirstOrDefault(widget => widget.TakesDrag) is { } dragged)
            {
                SetPressed(dragged);
                (dragging, before) = (true, pressedAt);
            }

            if (dragging)
            {
                Widget widget = pressed;
                Log.Guard(() => widget.OnDrag(widget.Placed.ToLocal(pixel), widget.Placed.ToLocal(pixel) - widget.Placed.ToLocal(before)));
            }
        }

        RefreshHover();
    }

    /// <summary>The pointer left the window.</summary>
    public void PointerLeave()
    {
        pointer = null;
        RefreshHover();
    }

    public void PointerDown(SKPoint pixel, PointerButton button = PointerButton.Left)
    {
        (pointer, pressedAt, pressedWith) = (pixel, pixel, button);
        if (Focused is { } input && WidgetAt(pixel) != input)
        {
            Log.Guard(input.EndEditing);
        }

        SetPressed(WidgetAt(pixel));
        dragging = pressed is { DragsAtOnce: true, Interactable: true };
        if (pressed is { Interactable: true } widget && button == PointerButton.Left)
        {
            Log.Guard(() => widget.OnPress(widget.Placed.ToLocal(pixel)));
        }
    }

    public void PointerUp(SKPoint pixel, PointerButton button = PointerButton.Left)
    {
        if (button != pressedWith)
        {
            return;
        }

        Widget? widget = pressed;
        SetPressed(null);
        if (!dragging && widget is { Interactable: true } && WidgetAt(pixel) == widget)
        {
            Log.Guard(() => widget.OnClick(widget.Placed.ToLocal(pixel), button));
        }
    }

    /// <summary>Turns the wheel by notches; positive is towards the top and the left.</summary>
    public void Wheel(SKPoint pixel, float notchesY, float notchesX = 0)
    {
        pointer = pixel;
        _ = WidgetsAt(pixel).Any(widget => widget.OnWheel(new SKPoint(notchesX, notchesY)));
    }

    public void KeyDown(Key key, bool shift = false) => Log.Guard(() => Typing?.Press(key, shift));

    public void TextEntered(string text) => Log.Guard(() => Typing?.Insert(text));

    /// <summary>The input method's unfinished text; empty when it has none.</summary>
    public void Composing(string text) => Typing?.Compose(text);

    internal void Focus(TextInput input)
    {
        if (Focused != input)
        {
            Focused?.EndEditing();
        }

        focused = input;
    }

    /// <summary>Things also move under a pointer that stands still.</summary>
    internal void RefreshHover()
    {
        Widget? now = pointer is { } pixel && WidgetAt(pixel) is { Interactable: true } widget ? widget : null;
        if (now != hovered)
        {
            hovered?.Hovered = false;
            hovered = now;
            hovered?.Hovered = true;
        }
    }

    /// <summary>The widgets that may act on input at a node, innermost first. A lifted node stands apart from its parents.</summary>
    private static IEnumerable<Widget> Reach(Node hit)
    {
        foreach (Node node in hit.Lineage())
        {
            if (node is Widget widget)
            {
                yield return widget;
            }

            if (node.Lift != null || node.FillsCanvas)
            {
                yield break;
            }
        }
    }

    private IEnumerable<Widget> WidgetsAt(SKPoint pixel) =>
        app.Display.HitTest(pixel) is { } hit && !hit.Lineage().Any(node => node.InputLocked) ? Reach(hit) : [];

    private void SetPressed(Widget? widget)
    {
        pressed?.Pressed = false;
        pressed = widget;
        pressed?.Pressed = true;
    }
}
