namespace Halvern.Engine;

/// <summary>
/// What a routine yields to wait out a condition, for at most <paramref name="Seconds"/>. Unlike asking in each frame, it
/// lets the host sleep.
/// </summary>
public sealed record WaitWhile(Func<bool> Holds, float Seconds = float.PositiveInfinity);
