using System.Globalization;

namespace Halvern;

/// <summary>The server's answer to a score: the sender's place and the leaders, best first.</summary>
/// <param name="Whole">False when the list was missing or some of its entries could not be read.</param>
public sealed record RankingReply(string Rank, IReadOnlyList<RankingEntry> Entries, bool Whole)
{
    private const int MostEntries = 50;

    /// <summary>Reads a reply, leaving out bad entries; null when it does not even tell the sender's place.</summary>
    public static RankingReply? Parse(string text, Func<int, LevelObject?> findLevel)
    {
        if (Json.Decode(text) is not JsonTable reply || Scalar(reply, "rank") is not { } rank)
        {
            return null;
        }

        if (reply.GetValueOrDefault("ranks") is not JsonArray ranks)
        {
            return new RankingReply(rank, [], Whole: false);
        }

        RankingEntry?[] entries = [.. ranks.Take(MostEntries).Select((entry, i) => ReadEntry(entry, i + 1, findLevel))];
        return new RankingReply(rank, [.. entries.OfType<RankingEntry>()], Whole: !entries.Contains(null));
    }

    private static RankingEntry? ReadEntry(object? value, int place, Func<int, LevelObject?> findLevel) =>
        value is JsonTable entry
        && Scalar(entry, "name") is { } name
        && Scalar(entry, "score") is { } score
        && Digits(entry, "time") is { } time
        && Digits(entry, "level") is { } level
        && findLevel(level) is { } row
            ? new RankingEntry(place, name, time, score, row.name)
            : null;

    private static string? Scalar(JsonTable table, string key) =>
        table.GetValueOrDefault(key) is IConvertible ? ServerValues.OneLine(table.RequiredText(key)) : null;

    private static int? Digits(JsonTable table, string key) =>
        int.TryParse(Scalar(table, key), NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : null;
}
