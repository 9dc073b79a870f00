namespace Halvern.Engine;

/// <summary>How a button looks in each state. A state without a look of its own takes the normal one.</summary>
public sealed record ButtonSkin(Surface? Normal = null, SKColor? Ink = null)
{
    public Surface? Hover { get; init; }

    public Surface? Pressed { get; init; }

    public Surface? Disabled { get; init; }

    public SKColor? DisabledInk { get; init; }
}
