namespace Halvern.Playtest;

/// <summary>Something on offer, what it costs now and by the month, and the clicks that buy it.</summary>
public sealed record Wish(string Name, Urge Urge, long Price, long Upkeep, Action Buy)
{
    /// <summary>False while other work on the same thing has to end first; it can be saved for meanwhile.</summary>
    public bool Ready { get; init; } = true;
}
