namespace Halvern.Data;

/// <summary>Operations on a table of people counted by level.</summary>
internal static class HeadCounts
{
    /// <summary>Adds to a level's count, entering the level at the end when it is new.</summary>
    public static void Increase(this OrderedDictionary<int, int> counts, int level, int people) =>
        counts[level] = counts.GetValueOrDefault(level) + people;

    /// <summary>The last level, in table order, with at least that many people.</summary>
    public static int? LastHolding(this IEnumerable<KeyValuePair<int, int>> counts, int people) =>
        counts.Where(entry => entry.Value >= people).Select(entry => (int?)entry.Key).LastOrDefault();
}
