namespace Halvern;

/// <summary>The widths of windows. A window is as tall as its content, up to the screen; a full one always that tall.</summary>
public enum WindowSize
{
    Small = 760,
    Medium = 1080,
    Large = 1360,

    /// <summary>For tabbed screens, which must not change size from tab to tab.</summary>
    Full = 1600,
}
