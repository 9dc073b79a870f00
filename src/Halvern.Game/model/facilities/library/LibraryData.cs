namespace Halvern.Data;

/// <summary>One library: its books raise its popularity, and its popularity scales its effects.</summary>
public sealed class LibraryData : FacilityData
{
    public LibraryData(SchoolData school, string key, int ident)
        : base(school, key, ident)
    {
        Books.OnValueChange += (_, _) => Save();
        Popular.OnValueChange += (_, _) => Save();
    }

    public IntData Books { get; } = new(0, 0, int.MaxValue);

    public FloatData Popular { get; } = new(0f, 0f, MaxPopular);

    public override LibraryItem? Item => ConfManager.Instance.LibraryItems.GetValueOrDefault(ident);

    public override LibraryLevel? LevelRow => LevelIn(ConfManager.Instance.LibraryLevels);

    public override int UpgradeDays => LevelRow?.next_days ?? 0;

    /// <summary>The books' bonus on the monthly popularity gain, in ten-thousandths.</summary>
    public int BookEffect() =>
        ConfManager.Instance.LibraryCalc1s.FindBand(Books.Value, row => (row.book_dw, row.book_up))?.popular_ratio ?? 0;

    public float PopularEffect() =>
        ConfManager.Instance.LibraryCalc2s.FindBand(Popular.Intv, row => (row.popular_dw, row.popular_up))?.ratio ?? 1f;

    public override int CondValue(int type) => (Value4_IDType)type switch
    {
        Value4_IDType.人气 => Popular.Intv,
        Value4_IDType.藏书 => Books.Value,
        _ => base.CondValue(type),
    };

    public override void AddEffect(int type, int operate, int value)
    {
        switch ((Value4_IDType)type)
        {
            case Value4_IDType.人气:
                Popular.Operate((OperateType)operate, value);
                break;
            case Value4_IDType.藏书:
                Books.Operate((OperateType)operate, value);
                break;
            default:
                base.AddEffect(type, operate, value);
                break;
        }
    }

    public override void Reset()
    {
        base.Reset();
        Books.Value = 0;
        Popular.Value = 0f;
    }

    public override void Create()
    {
        Books.Value = Item?.init_books ?? 0;
        base.Create();
    }

    public override void Init(JsonTable table)
    {
        base.Init(table);
        Books.Load(table, "books");
        Popular.Load(table, "popular");
    }

    public override JsonTable Pack()
    {
        var table = base.Pack();
        table["books"] = Books.Value;
        table["popular"] = Popular.Value;
        return table;
    }

    protected override void AnnounceBuild() => root.DoLibraryBuild(ident);

    protected override void AnnounceUpgrade() => root.DoLibraryUpgrade(ident);

    protected override float AdjustEffect(float amount, EffectType type) => amount * PopularEffect();
}
