/*
 * Lets statistics callers work unchanged whichever implementation Kits.Analytics holds.
 */
namespace Halvern;

/// <summary>A usage-statistics service.</summary>
public interface IAnalyticsKit
{
    void Start(string appKey, string channel);

    void Event(string key, string? value = null);

    void PageBegin(string page);

    void PageEnd(string page);
}
