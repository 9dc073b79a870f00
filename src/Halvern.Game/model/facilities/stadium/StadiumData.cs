namespace Halvern.Data;

/// <summary>One stadium, whose popularity scales its effects.</summary>
public sealed class StadiumData : FacilityData
{
    public StadiumData(SchoolData school, string key, int ident)
        : base(school, key, ident)
    {
        Popular.OnValueChange += (_, _) => Save();
    }

    public FloatData Popular { get; } = new(0f, 0f, MaxPopular);

    public override StadiumItem? Item => ConfManager.Instance.StadiumItems.GetValueOrDefault(ident);

    public override StadiumLevel? LevelRow => LevelIn(ConfManager.Instance.StadiumLevels);

    public override int UpgradeDays => LevelRow?.next_days ?? 0;

    public float PopularEffect() =>
        ConfManager.Instance.StadiumCalcs.FindBand(Popular.Intv, row => (row.popular_dw, row.popular_up))?.ratio ?? 1f;

    public override int CondValue(int type) => type == (int)Value5_IDType.人气 ? Popular.Intv : base.CondValue(type);

    public override void AddEffect(int type, int operate, int value)
    {
        if (type == (int)Value5_IDType.人气)
        {
            Popular.Operate((OperateType)operate, value);
        }
        else
        {
            base.AddEffect(type, operate, value);
        }
    }

    public override void Reset()
    {
        base.Reset();
        Popular.Value = 0f;
    }

    public override void Init(JsonTable table)
    {
        base.Init(table);
        Popular.Load(table, "popular");
    }

    public override JsonTable Pack()
    {
        var table = base.Pack();
        table["popular"] = Popular.Value;
        return table;
    }

    protected override void AnnounceBuild() => root.DoStadiumBuild(ident);

    protected override void AnnounceUpgrade() => root.DoStadiumUpgrade(ident);

    protected override float AdjustEffect(float amount, EffectType type) => amount * PopularEffect();
}
