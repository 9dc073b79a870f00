namespace Halvern;

/// <summary>An activity or contest that can be put in the year's plan.</summary>
/// <param name="Chance">A contest's chance to win, in ten-thousandths.</param>
public sealed record PlanEntry(ItemObject Item, long Cost, int Year, int Month, int Day, int? Chance = null);
