using System.Globalization;
using System.Numerics;

namespace Halvern.Data;

/// <summary>The school's headline values, saved as one record on every change.</summary>
public sealed class SchoolAttr : StorageData
{
    // From here up a JSON number is written with an exponent, which would load as 0.
    private const long ExponentFormFrom = 1_000_000_000_000_000;

    private int teach;

    private delegate bool Reader<T>(object? stored, out T number);

    public SchoolAttr(SchoolData root, string key)
        : base(root, key)
    {
        Name.OnValueChange += OnValueChange;
        Money.OnValueChange += OnValueChange;
        Money.OnValueChange += (_, _) => root.DoMoneyWarning();
        Level.OnValueChange += OnValueChange;
        Repute.OnValueChange += OnValueChange;
        Impact.OnValueChange += OnValueChange;
        Cfeel.OnValueChange += OnValueChange;
        Wfeel.OnValueChange += OnValueChange;
    }

    public ValueData<string> Name { get; } = new("");

    /// <summary>An overdraft leaves 0, so whoever pays checks first.</summary>
    public LongData Money { get; } = new(0, 0, long.MaxValue);

    public IntData Level { get; } = new(1, 1, int.MaxValue);

    public FloatData Repute { get; } = new(0, float.MinValue, float.MaxValue);

    public FloatData Impact { get; } = new(0, 0, float.MaxValue);

    /// <summary>The home government's view of the school.</summary>
    public FloatData Cfeel { get; } = new(0, float.MinValue, float.MaxValue);

    /// <summary>The western governments' view of the school.</summary>
    public FloatData Wfeel { get; } = new(0, float.MinValue, float.MaxValue);

    /// <summary>The running term, 1 or 2; 0 in the holidays.</summary>
    public int Teach
    {
        get => teach;
        set
        {
            teach = value;
            Save(false);
        }
    }

    public bool InTerm => Teach != 0;

    public override void Reset()
    {
        Name.Value = "";
        teach = 0;
        Money.Value = 0;
        Level.Value = 1;
        Impact.Value = Repute.Value = Cfeel.Value = Wfeel.Value = 0;
    }

    /// <summary>A broken record gives the start state, not a penniless school.</summary>
    public override void Load()
    {
        if (root.StorageMgr.LoadTable(key) is { } table)
        {
            Init(table);
            if (!Holds(table))
            {
                root.StorageMgr.ReportUnsound(key);
            }
        }
        else
        {
            Create();
        }
    }

    public override void Create()
    {
        Money.Value = ConfManager.GetConstInt("SchoolInitMoney");
        base.Create();
    }

    public override void Init(JsonTable table)
    {
        Name.Value = table.Text("name");
        teach = table.Int("teach");
        Money.Value = table.Long("money");
        Level.Value = table.Int("level");
        Impact.Value = table.Float("impact");
        Repute.Value = table.Float("repute");
        Cfeel.Value = table.Float("cfeel");
        Wfeel.Value = table.Float("wfeel");
    }

    public override JsonTable Pack() => new()
    {
        ["name"] = Name.Value,
        ["teach"] = teach,
        ["money"] = Money.Value < ExponentFormFrom ? Money.Value : Money.Value.ToString(CultureInfo.InvariantCulture),
        ["level"] = Level.Value,
        ["impact"] = Impact.Value,
        ["repute"] = Repute.Value,
        ["cfeel"] = Cfeel.Value,
        ["wfeel"] = Wfeel.Value,
    };

    public override void DayHandle() => root.CooperaMgr.HandlePoint((int)CooperaType.Organiz, root.LevelConf.organ_point);

    /// <summary>
    /// A member that does not parse loads as 0, and one out of bounds is clamped: money of 1e308 would leave the school
    /// penniless without a word.
    /// </summary>
    private static bool Holds<T, TSum>(JsonTable table, string member, BoundedData<T, TSum> data, Reader<T> read)
        where T : INumber<T>
        where TSum : INumber<TSum> =>
        !table.TryGetValue(member, out var stored) || (read(stored, out var number) && data.Min <= number && number <= data.Max);

    private bool Holds(JsonTable table) =>
        Holds(table, "money", Money, DataTool.TryRead) && Holds(table, "level", Level, DataTool.TryRead)
        && Holds(table, "impact", Impact, DataTool.TryRead) && Holds(table, "repute", Repute, DataTool.TryRead)
        && Holds(table, "cfeel", Cfeel, DataTool.TryRead) && Holds(table, "wfeel", Wfeel, DataTool.TryRead);

    private void OnValueChange<T>(T old, T now) => Save(false);
}
