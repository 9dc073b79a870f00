namespace Halvern;

/// <summary>The confirmations that tell the player what a new or upgraded facility will cost to keep.</summary>
public static class FacilityDialogs
{
    /// <summary>The answer carries the kind's id.</summary>
    public static void AskBuild(FacilityItem kind, itemBtn.ClickEvents yes) =>
        Tell.Ask(Texts.Format("Tipsdesc24", Texts.Amount(LevelOf(kind, 1)?.keep_cost ?? 0)), yes, kind.id);

    /// <summary>The answer carries the facility's id. Without a next level nothing is asked.</summary>
    public static void AskUpgrade(FacilityData? facility, itemBtn.ClickEvents yes)
    {
        if (facility is { Item: { } kind, LevelRow: { } now } && LevelOf(kind, facility.Level + 1) is { } next)
        {
            string rise = Texts.Amount(next.keep_cost - now.keep_cost);
            Tell.Ask(Texts.Format("Tipsdesc23", rise, Texts.Amount(now.keep_cost), Texts.Amount(next.keep_cost)), yes, kind.id);
        }
    }

    /// <summary>Starts the upgrade, or shows why it cannot start.</summary>
    public static bool TryUpgrade(FacilityData? facility)
    {
        if (facility == null || !facility.CanUpgrade().Allowed())
        {
            return false;
        }

        facility.Upgrade();
        return true;
    }

    private static FacilityLevel? LevelOf(FacilityItem kind, int level)
    {
        ConfManager tables = ConfManager.Instance;
        return kind switch
        {
            LibraryItem => In(tables.LibraryLevels),
            StadiumItem => In(tables.StadiumLevels),
            CbuildItem => In(tables.CbuildLevels),
            ServiceItem => In(tables.ServiceLevels),
            LogistcItem => In(tables.LogistcLevels),
            AssociaItem => In(tables.AssociaLevels),
            CanteenItem => In(tables.CanteenLevels),
            DormtryItem => In(tables.DormtryLevels),
            _ => null,
        };

        FacilityLevel? In<T>(OrderedDictionary<int, OrderedDictionary<int, T>> levels)
            where T : FacilityLevel => levels.GetValueOrDefault(kind.id)?.GetValueOrDefault(level);
    }
}
