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

    /// <summary>A dialog that appears by itself takes the keys away, as a click on it would.</summary>
    private TextInput? Typing => Focused is { } input && CanAct(input) && !IsUnderDialog(input) ? input : null;

    /// <summary>The widget under the held button. Hiding one ends its press, even if it is shown again.</summary>
    private Widget? Held => pressed is { Pressed: true } ? pressed : null;

    /// <summary>The widget that a click at this pixel would go to.</summary>
    public Widget? WidgetAt(SKPoint pixel) => WidgetsAt(pixel).FirstOrDefault();

    public void PointerMove(SKPoint pixel)
    {
        StartPending();
        SKPoint before = pointer ?? pixel;
        pointer = pixel;
        if (Held is { } held && pressedWith == PointerButton.Left)
        {
            Drag(held, before, pixel);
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
        // A finger that brushes another button must not break off a click or a drag.
        if (Held != null && pressedWith == PointerButton.Left && button != PointerButton.Left)
        {
            return;
        }

        StartPending();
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

        StartPending();
        Widget? widget = Held;
        SetPressed(null);
        if (!dragging && widget is { Interactable: true } && WidgetAt(pixel) == widget)
        {
            Log.Guard(() => widget.OnClick(widget.Placed.ToLocal(pixel), button));
        }
    }

    /// <summary>Turns the wheel by notches; positive is towards the top and the left.</summary>
    public void Wheel(SKPoint pixel, float notchesY, float notchesX = 0)
    {
        StartPending();
        pointer = pixel;
        foreach (Widget widget in WidgetsAt(pixel))
        {
            if (widget.OnWheel(new SKPoint(notchesX, notchesY)))
            {
                return;
            }
        }
    }

    public void KeyDown(Key key, bool shift = false)
    {
        StartPending();
        Log.Guard(() => Typing?.Press(key, shift));
    }

    public void TextEntered(string text)
    {
        StartPending();
        Log.Guard(() => Typing?.Insert(text));
    }

    /// <summary>The input method's unfinished text; empty when it has none.</summary>
    public void Composing(string text)
    {
        StartPending();
        Typing?.Compose(text);
    }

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

    private static bool IsLocked(Node node) => node.Lineage().Any(above => above.InputLocked);

    private static bool CanAct(Widget widget) => widget.Interactable && !IsLocked(widget);

    /// <summary>The widgets that may act on input at a node, innermost first, up to one that is lifted out.</summary>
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

    /// <summary>
    /// Input that arrives in the frame in which components came into the tree goes to them only after their start steps,
    /// so that nothing on screen acts before what it leads to is ready.
    /// </summary>
    private void StartPending() => app.Scheduler.StartPending();

    private bool IsUnderDialog(Widget widget)
    {
        DisplayList display = app.Display;
        SKRect bounds = widget.Placed.Bounds;
        return display.HitTest(new SKPoint(bounds.MidX, bounds.MidY))?.Placed.Lift > widget.Placed.Lift;
    }

    private IEnumerable<Widget> WidgetsAt(SKPoint pixel) =>
        app.Display.HitTest(pixel) is { } hit && !IsLocked(hit) ? Reach(hit) : [];

    /// <summary>A press that has slipped far enough goes over to the nearest widget around it that takes drags.</summary>
    private void Drag(Widget widget, SKPoint from, SKPoint to)
    {
        if (!dragging && SKPoint.Distance(to, pressedAt) > DragThreshold * app.PixelScale
            && Reach(widget).FirstOrDefault(around => around.TakesDrag) is { } dragged)
        {
            SetPressed(dragged);
            dragging = true;
            widget = dragged;
            from = pressedAt;
        }

        if (dragging && CanAct(widget))
        {
            SKPoint point = widget.Placed.ToLocal(to);
            Log.Guard(() => widget.OnDrag(point, point - widget.Placed.ToLocal(from)));
        }
    }

    private void SetPressed(Widget? widget)
    {
        pressed?.Pressed = false;
        pressed = widget;
        pressed?.Pressed = true;
    }
}
