namespace Halvern.Engine;

/// <summary>How a tween's pace changes.</summary>
public enum Ease
{
    Linear,

    /// <summary>Starts fast and settles.</summary>
    Out,

    /// <summary>Covers most of the way at once, then settles: for things that answer a click.</summary>
    Snap,
}
