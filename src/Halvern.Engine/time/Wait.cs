namespace Halvern.Engine;

/// <summary>What a routine yields to be resumed after real seconds.</summary>
public sealed record Wait(float Seconds);
