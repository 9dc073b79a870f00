/*
 * Serves as the initial Kits.Analytics and turns each call into one log line; Start leaves the key
 * out of it.
 */
namespace Halvern;

/// <summary>Writes statistics to the log and sends nothing.</summary>
public sealed class LocalAnalyticsKit : IAnalyticsKit
{
    public void Start(string appKey, string channel) => Log.Info($"Statistics of channel {channel} stay in this log.");

    /// <summary>
    /// "level" with "3" gives "Statistic level: 3".
    /// </summary>
    public void Event(string key, string? value = null) =>
        Log.Info(value is null ? $"Statistic {key}" : $"Statistic {key}: {value}");

    public void PageBegin(string page) => Log.Info($"Page {page} begins");

    public void PageEnd(string page) => Log.Info($"Page {page} ends");
}
