namespace Halvern.Engine;

/// <summary>Where something sits along one axis of the room it is given.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Fills the room; what has a fixed size is centred.</summary>
    Stretch,
}
