/*
 * Holds the lasting figures of one college and saves them as they change. The constructor ties the
 * three IntData figures to Save, while Pack and Init write and read the state under the same keys,
 * so a key must be changed in both.
 */
namespace Halvern.Data;

/// <summary>A college's founding date, level, repute and impact.</summary>
public sealed class CollegeAttr : StorageData
{
    private int ident;
    private int birth;

    public CollegeAttr(SchoolData school, string key, int ident)
        : base(school, key)
    {
        this.ident = ident;
        Level.OnValueChange += OnChange;
        Repute.OnValueChange += OnChange;
        Impact.OnValueChange += OnChange;
    }

    public int Ident => ident;

    /// <summary>The founding date, yyyymmdd.</summary>
    public int Birth => birth;

    public IntData Level { get; } = new(1, 1, int.MaxValue);

    /// <summary>
    /// Repute is the one figure here whose range goes below zero; impact stops at 0 and level at 1.
    /// </summary>
    public IntData Repute { get; } = new(0, int.MinValue, int.MaxValue);

    public IntData Impact { get; } = new(0, 0, int.MaxValue);

    public override void Reset()
    {
        birth = 0;
        Level.Value = 1;
        Impact.Value = 0;
        Repute.Value = 0;
    }

    public override void Create()
    {
        // The founding date is a plain field that raises no change event, so Create has to save it
        // explicitly.
        birth = Root.TimeMgr.CurrentTime;
        Save(true);
    }

    public override void Init(JsonTable table)
    {
        DataTool.Parse(table, "ident", ref ident);
        DataTool.Parse(table, "birth", ref birth);
        Level.Load(table, "level");
        Impact.Load(table, "impact");
        Repute.Load(table, "repute");
    }

    public override JsonTable Pack() => new()
    {
        ["ident"] = ident,
        ["birth"] = birth,
        ["level"] = Level.Value,
        ["impact"] = Impact.Value,
        ["repute"] = Repute.Value,
    };

    private void OnChange(int old, int now) => Save();
}
