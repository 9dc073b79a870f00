namespace Halvern.Engine;

/// <summary>Something to click. It holds any content; setting <see cref="Text"/> gives it a caption.</summary>
public class Button : Widget
{
    /// <summary>The listeners, called in order. Assign to replace them, add to keep them.</summary>
    public Action? Click { get; set; }

    public ButtonSkin Skin
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = new();

    /// <summary>The label named "Text" in the button's content; made, centred, when there is none.</summary>
    public Label Caption => field ??= Find("Text") as Label ?? Add(new Label { Name = "Text", TextAlign = Align.Center });

    public string Text
    {
        get => Caption.Text;
        set => Caption.Text = value;
    }

    protected internal override bool CanShrink => false;

    protected internal override void OnClick(SKPoint point, PointerButton button)
    {
        if (button == PointerButton.Left)
        {
            OnClicked();
        }
    }

    protected virtual void OnClicked() => Click?.Invoke();

    protected override void OnStateChanged()
    {
        Surface = (!Interactable ? Skin.Disabled : Pressed ? Skin.Pressed : Hovered ? Skin.Hover : null) ?? Skin.Normal;
        Ink = (Interactable ? null : Skin.DisabledInk) ?? Skin.Ink;
    }
}
