namespace Halvern.Engine;

/// <summary>A component that the pointer works. Points are in the widget's own space.</summary>
public abstract class Widget : Component
{
    protected Widget() => BlocksInput = true;

    /// <summary>A widget that is not interactable still stops the pointer, but does nothing.</summary>
    public bool Interactable { get; set => SetState(ref field, value); } = true;

    public bool Hovered { get; internal set => SetState(ref field, value); }

    public bool Pressed { get; internal set => SetState(ref field, value); }

    /// <summary>Whether a press on this widget, or on one inside it, becomes its drag once the pointer has moved.</summary>
    protected internal virtual bool TakesDrag => false;

    /// <summary>Whether every press is a drag from its first pixel, and never a click.</summary>
    protected internal virtual bool DragsAtOnce => false;

    private protected static WidgetStyle Style => WidgetStyle.Current;

    protected internal virtual void OnPress(SKPoint point)
    {
    }

    protected internal virtual void OnClick(SKPoint point, PointerButton button)
    {
    }

    protected internal virtual void OnDrag(SKPoint point, SKPoint moved)
    {
    }

    /// <summary>Returns whether the turn was used; if not, it goes to the widget around this one.</summary>
    protected internal virtual bool OnWheel(SKPoint notches) => false;

    /// <summary>Hover, press or interactability changed.</summary>
    protected virtual void OnStateChanged()
    {
    }

    private protected sealed override void LifeChanged(bool nowLive)
    {
        if (!nowLive)
        {
            Pressed = false;
        }

        base.LifeChanged(nowLive);
    }

    private void SetState(ref bool state, bool value)
    {
        if (state != value)
        {
            state = value;
            Repaint();
            OnStateChanged();
        }
    }
}
