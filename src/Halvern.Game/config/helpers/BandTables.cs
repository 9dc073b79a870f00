using System.Numerics;

namespace Halvern.Conf;

/// <summary>Look-ups in the tables whose rows each cover a band of values.</summary>
public static class BandTables
{
    /// <summary>The first row whose band, both bounds included, holds the value.</summary>
    /// <remarks>A loop rather than List.Find: the rules look up bands many times a day, and a predicate is garbage.</remarks>
    public static TRow? FindBand<TRow, T>(this List<TRow> rows, T value, Func<TRow, (T Low, T High)> bounds)
        where TRow : class
        where T : INumber<T>
    {
        foreach (var row in rows)
        {
            var (low, high) = bounds(row);
            if (low <= value && value <= high)
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="FindBand"/>, but a value outside every band gets the table's first row.</summary>
    public static TRow? FindBandOrFirst<TRow, T>(this List<TRow> rows, T value, Func<TRow, (T Low, T High)> bounds)
        where TRow : class
        where T : INumber<T> => rows.FindBand(value, bounds) ?? rows.FirstOrDefault();
}
