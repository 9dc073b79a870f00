namespace Halvern.Event;

/// <summary>Once the cooldown is over, draws by weight one of the random things whose conditions hold.</summary>
public sealed class ThingCalcTrigger(StageManager stage) : BasicTrigger(stage)
{
    private readonly ThingCodes codes = new(stage.School);

    protected override void OnWork()
    {
        if (_main_info.Thing.Value <= 0 && RandItem(out object? obj) is { } item)
        {
            Post(("id", item.id), ("obj", obj ?? new object()));
        }
    }

    /// <param name="obj">The entity that the drawn item's conditions picked.</param>
    private ThingItem? RandItem(out object? obj)
    {
        OrderedDictionary<ThingItem, object?> eligible = [];
        foreach (ThingItem item in Tables.ThingItems.Values)
        {
            bool usedUp = item.count > 0 && _main_info.RecordMgr.Thing.Get(item.id) >= item.count;
            if (!usedUp && codes.CheckConds(item, out object? picked))
            {
                eligible[item] = picked;
            }
        }

        ThingItem? drawn = WeightedDraw.Pick(eligible.Keys, item => item.weight);
        obj = drawn == null ? null : eligible[drawn];
        return drawn;
    }
}
