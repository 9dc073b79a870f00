/*
 * Keeps a building's whole state in one saved number of days, from which State is derived. Build
 * checks the conditions, takes the money and sets the countdown; the calendar then calls
 * DayHandle, which lowers it until the building is in use. Changes of state go through Enter,
 * which notifies listeners, while ordinary days are only saved.
 */
namespace Halvern.Data;

/// <summary>The saved construction countdown of one building of the campus map.</summary>
public sealed class StorageBuild(SchoolData school, string key, int id) : ElementData<SchoolData>(school)
{
    private const int NotBuilt = -1;

    private int days = NotBuilt;

    public event NotifyEvent<BuildState>? OnStateChange;

    /// <summary>Days of construction left: 0 once built, negative before the start.</summary>
    public int Days => days;

    public BuildState State => days switch
    {
        < 0 => BuildState.None,
        0 => BuildState.Normal,
        _ => BuildState.Build,
    };

    private BuildItem? Item => ConfManager.Instance.BuildItem1s.TryGetValue(id, out var item) ? item : null;

    public override void Init()
    {
        if (root.StorageMgr.Contain(key))
        {
            days = root.StorageMgr.LoadInt(key);
        }
        else
        {
            // A building whose row has a nonzero have starts finished; a missing row fails the
            // pattern and leaves it unbuilt.
            days = Item is { have: not 0 } ? 0 : NotBuilt;
            Save(true);
        }
    }

    public override void Reset() => days = NotBuilt;

    /// <summary>
    /// The first matching arm wins, so a started building is reported before a missing row, and the
    /// null arm shields the later ones that read item. The cost is widened to long before negation,
    /// which therefore cannot overflow.
    /// </summary>
    public ConfigType.ErrorCode CanBuild() => Item switch
    {
        _ when days >= 0 => ConfigType.ErrorCode.已经创建了,
        null => ConfigType.ErrorCode.没有该配置,
        var item when root.Attr.Level.Value < item.level_limit => ConfigType.ErrorCode.等级不够,
        var item when root.TimeMgr.CurrentYear < item.year_limit => ConfigType.ErrorCode.没有到时间,
        var item when !root.Attr.Money.Check(-(long)item.build_cost) => ConfigType.ErrorCode.货币不够,
        _ => ConfigType.ErrorCode.正确,
    };

    /// <summary>Pays and starts construction, or changes nothing and says why not.</summary>
    public ConfigType.ErrorCode Build()
    {
        var code = CanBuild();
        if (code == ConfigType.ErrorCode.正确 && Item is { } item)
        {
            root.Attr.Money.Change(-(long)item.build_cost);
            // With build_days 0 the state goes straight to Normal.
            Enter(item.build_days);
        }

        return code;
    }

    /// <summary>Finishes a running construction at once.</summary>
    public void Complete()
    {
        if (days > 0)
        {
            Enter(0);
        }
    }

    public override void DayHandle()
    {
        // From 3, two days save 2 and 1 silently; the third enters 0 and notifies.
        if (days == 1)
        {
            Enter(0);
        }
        else if (days > 1)
        {
            days--;
            Save(false);
        }
    }

    private void Enter(int countdown)
    {
        // Set before the notification, because State is computed from it and listeners run at
        // once, ahead of the save.
        days = countdown;
        DoNotifyEvent(OnStateChange, State);
        Save(false);
    }

    private void Save(bool create) => root.StorageMgr.SaveInt(key, days);
}
