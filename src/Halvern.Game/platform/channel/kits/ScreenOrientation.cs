namespace Halvern;

/// <summary>How a store should lay out its own screens. The game's window is not affected.</summary>
public enum ScreenOrientation
{
    Portrait,
    Landscape,
}
