namespace Halvern.Engine;

/// <summary>The arithmetic of <see cref="Align"/>.</summary>
internal static class AlignExtensions
{
    /// <summary>Where something of this length begins in the room.</summary>
    public static float Start(this Align align, float room, float length) => align switch
    {
        Align.Start => 0,
        Align.End => room - length,
        _ => (room - length) / 2,
    };
}
