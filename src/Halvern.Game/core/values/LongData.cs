namespace Halvern;

/// <summary>An observable, bounded 64-bit integer.</summary>
public sealed class LongData(long value, long min, long max) : BoundedData<long, Int128>(value, min, max);
