using System.Diagnostics.CodeAnalysis;
using static Halvern.ConfigType;

namespace Halvern.Data;

/// <summary>One facility or club: a level, paid work that counts down in days, and a saved record of its own.</summary>
public abstract class FacilityData(SchoolData school, string key, int ident) : StorageData(school, key), IEventPort
{
    private const float MaxPopular = 10000f;

    // The attribute numbers that the families have in common.
    private const int LevelAttribute = 1;
    private const int PopularAttribute = 2;

    private readonly List<Gauge> gauges = [];

    protected int ident = ident;
    protected int days;
    private int level;
    protected BuildState state = BuildState.Normal;

    private object? rowTable;
    private int rowLevel;
    private object? row;

    public int Ident => ident;

    /// <summary>Days left of the running work; 0 when there is none.</summary>
    public int Days => days;

    /// <summary>0 while under construction.</summary>
    public int Level => level;

    public BuildState State => state;

    public abstract FacilityItem? Item { get; }

    /// <summary>The current level's row. Without one, as during construction, the facility counts for nothing.</summary>
    public abstract FacilityLevel? LevelRow { get; }

    /// <summary>The monthly upkeep.</summary>
    public virtual long KeepCost => LevelRow?.keep_cost ?? 0;

    public virtual long UpgradeCost => LevelRow?.next_cost ?? 0;

    public abstract int UpgradeDays { get; }

    /// <summary>What the facility adds to an effect for one college, or with -1 for the school as a whole.</summary>
    /// <remarks>Each sum asks every facility for every type, and most give few: the factor of one that gives none is never
    /// worked out.</remarks>
    public float GetEffect(int colg, EffectType type) =>
        CanGive(type, out var row, out var amount) ? EffectOf(row, amount, colg, type) : 0f;

    /// <summary>
    /// Whether <see cref="GetEffect"/> can give anything but 0 for this type, to some college or to none; if so, with the
    /// current level's row and its own amount of the type (0 for an effect that only the rules add).
    /// </summary>
    public bool CanGive(EffectType type, [NotNullWhen(true)] out FacilityLevel? row, out float amount)
    {
        row = LevelRow;
        amount = 0f;
        return row is not null && (row.TryGetEffect(type, out amount) || GivesBesides(type));
    }

    /// <summary>What a giving row's amount comes to for one college, as <see cref="CanGive"/> found them.</summary>
    public float EffectOf(FacilityLevel row, float amount, int colg, EffectType type) =>
        Reaches(row, colg) ? AdjustEffect(amount, type) : 0f;

    public ErrorCode CanUpgrade() => LevelRow switch
    {
        _ when state != BuildState.Normal => ErrorCode.不能升级,
        null => ErrorCode.没有该配置,
        { next_level: <= 0 } => ErrorCode.已最高等级,
        _ => root.CheckPrice(UpgradeCost),
    };

    /// <summary>Pays and starts the upgrade without a check: ask <see cref="CanUpgrade"/> first.</summary>
    public void Upgrade() => StartWork(BuildState.Upgrade, UpgradeDays, UpgradeCost);

    public virtual int CondValue(int type) => type == LevelAttribute ? level : FindGauge(type)?.Read() ?? 0;

    public virtual void AddEffect(int type, int operate, int value)
    {
        if (FindGauge(type) is { } gauge)
        {
            gauge.Operate((OperateType)operate, value);
        }
        else if (type == LevelAttribute && operate == (int)OperateType.升级 && CanUpgrade() == ErrorCode.正确)
        {
            Upgrade();
        }
    }

    public override void DayHandle()
    {
        if (days <= 0)
        {
            return;
        }

        days--;
        if (days == 0)
        {
            var work = state;
            state = BuildState.Normal;
            FinishWork(work);
            root.DoMoneyWarning();
        }

        Save();
    }

    public override void Reset()
    {
        days = 0;
        SetLevel(0);
        state = BuildState.Normal;
        gauges.ForEach(gauge => gauge.Reset());
    }

    public override void Create()
    {
        SetLevel(Item?.init_level ?? 0);
        base.Create();
    }

    public override void Init(JsonTable table)
    {
        var stored = (int)state;
        DataTool.Parse(table, "ident", ref ident);
        DataTool.Parse(table, "days", ref days);
        DataTool.Parse(table, "level", ref level);
        DataTool.Parse(table, "state", ref stored);
        state = (BuildState)stored;
        gauges.ForEach(gauge => gauge.Load(table));
        root.NoteFacilityChange();
    }

    /// <summary>Only a facility under construction has no level yet.</summary>
    protected override bool NamesKnownRows =>
        Item is not null && Enum.IsDefined(state) && (LevelRow is not null || (level == 0 && state == BuildState.Build));

    public override JsonTable Pack()
    {
        var table = new JsonTable { ["ident"] = ident, ["days"] = days, ["level"] = level, ["state"] = (int)state };
        gauges.ForEach(gauge => gauge.Pack(table));
        return table;
    }

    /// <summary>Pays for a piece of work and starts its countdown.</summary>
    protected internal void StartWork(BuildState work, int duration, long price)
    {
        state = work;
        days = Math.Max(duration, 1); // A countdown of 0 never runs, so the work would never end.
        Save();
        root.Attr.Money.Change(-price);
    }

    /// <summary>Puts the result of the work in place and announces it.</summary>
    protected virtual void FinishWork(BuildState work)
    {
        if (work == BuildState.Build)
        {
            SetLevel(level + 1);
            AnnounceBuild();
        }
        else if (work == BuildState.Upgrade)
        {
            SetLevel(level + 1);
            AnnounceUpgrade();
        }
    }

    /// <summary>Every change of level goes through here: the families keep lists of what their members' levels give.</summary>
    protected void SetLevel(int value)
    {
        level = value;
        root.NoteFacilityChange();
    }

    /// <summary>Raises the notification of a finished construction, in the families that the player builds.</summary>
    protected virtual void AnnounceBuild()
    {
    }

    protected abstract void AnnounceUpgrade();

    protected virtual bool Reaches(FacilityLevel row, int colg) => row.colg_lmt < 0 || row.colg_lmt == colg;

    /// <summary>Turns the level row's amount of an effect into what the facility really gives.</summary>
    protected virtual float AdjustEffect(float amount, EffectType type) => amount;

    /// <summary>Whether <see cref="AdjustEffect"/> can give an effect that the level row lacks.</summary>
    protected virtual bool GivesBesides(EffectType type) => false;

    /// <summary>This facility's current row in a table by id and level.</summary>
    protected T? LevelIn<T>(OrderedDictionary<int, OrderedDictionary<int, T>> levels)
        where T : class
    {
        // Every effect sum asks each facility for its row, many times a day; the row changes only with the level.
        if (!ReferenceEquals(levels, rowTable) || level != rowLevel)
        {
            row = levels.GetValueOrDefault(ident)?.GetValueOrDefault(level);
            rowTable = levels;
            rowLevel = level;
        }

        return (T?)row;
    }

    /// <summary>Adds a count to the record under <paramref name="name"/>; every change runs the rule, then saves.</summary>
    /// <param name="attribute">The number by which events reach it, if they do.</param>
    protected IntData AddCounter(string name, int? attribute = null, int start = 0, Action? rule = null)
    {
        var counter = new IntData(start, 0, int.MaxValue);
        Track(counter, Gauge.Of(counter, name, attribute), rule);
        return counter;
    }

    /// <summary>Adds a popularity to the record and the event port; every change runs the rule, then saves.</summary>
    protected FloatData AddPopularity(Action? rule = null)
    {
        var popular = new FloatData(0f, 0f, MaxPopular);
        Track(popular, Gauge.Of(popular, "popular", PopularAttribute), rule);
        return popular;
    }

    private void Track<T>(ValueData<T> data, Gauge gauge, Action? rule)
    {
        gauges.Add(gauge);
        data.OnValueChange += (_, _) =>
        {
            rule?.Invoke();
            Save();
        };
    }

    private Gauge? FindGauge(int attribute) => gauges.Find(gauge => gauge.Attribute == attribute);
}
