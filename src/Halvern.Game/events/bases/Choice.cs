namespace Halvern.Event;

/// <summary>A button of an event's popup. Without a skin, the first is the primary one.</summary>
public sealed record Choice(string Label, Action Call, ButtonSkin? Skin = null);
