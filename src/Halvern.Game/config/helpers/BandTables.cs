using System.Numerics;

namespace Halvern.Conf;

/// <summary>Look-ups in the tables whose rows each cover a band of values.</summary>
public static class BandTables
{
    /// <summary>The first row whose band, both bounds included, holds the value.</summary>
    public static TRow? FindBand<TRow, T>(this List<TRow> rows, T value, Func<TRow, (T Low, T High)> bounds)
        where TRow : class
        where T : INumber<T> => rows.Find(row => bounds(row).Low <= value && value <= bounds(row).High);

    /// <summary>Like <see cref="FindBand"/>, but a value outside every band gets the table's first row.</summary>
    public static TRow? FindBandOrFirst<TRow, T>(this List<TRow> rows, T value, Func<TRow, (T Low, T High)> bounds)
        where TRow : class
        where T : INumber<T> => rows.FindBand(value, bounds) ?? rows.FirstOrDefault();
}
