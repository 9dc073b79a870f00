/*
 * Hands a click from OnClick through OnPointerClick to one of three optional callbacks; a button
 * other than left or right falls to the middle one.
 */
namespace Halvern;

/// <summary>An area with a callback for each mouse button.</summary>
public sealed class UIExtdClick : Widget
{
    public Action? onLeft { get; set; }

    public Action? onMiddle { get; set; }

    public Action? onRight { get; set; }

    public void OnPointerClick(PointerButton button) =>
        (button switch { PointerButton.Left => onLeft, PointerButton.Right => onRight, _ => onMiddle })?.Invoke();

    protected override void OnClick(SKPoint point, PointerButton button) => OnPointerClick(button);
}
