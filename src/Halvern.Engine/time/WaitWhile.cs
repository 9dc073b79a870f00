namespace Halvern.Engine;

/// <summary>What a routine yields to wait out a condition. Unlike asking in each frame, it lets the host sleep.</summary>
public sealed record WaitWhile(Func<bool> Holds);
