namespace Halvern.Engine;

/// <summary>The editing keys and shortcuts; the host maps the system's own combinations to them.</summary>
public enum Key
{
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
