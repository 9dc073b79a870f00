namespace Halvern;

/// <summary>An observable, bounded 32-bit integer.</summary>
public sealed class IntData(int value, int min, int max) : BoundedData<int, long>(value, min, max);
