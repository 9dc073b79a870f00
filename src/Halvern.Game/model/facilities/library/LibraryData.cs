/*
 * Adds a book count and a popularity to the level and countdown logic of FacilityData. The
 * constructor registers both as gauges, so the base class packs, loads and resets them, and every
 * change event saves. LibraryMgr raises them: BookEffect feeds its popularity gain, and
 * PopularEffect multiplies what GetEffect returns.
 */
namespace Halvern.Data;

/// <summary>One library: its books raise its popularity, and its popularity scales its effects.</summary>
public sealed class LibraryData : FacilityData
{
    public LibraryData(SchoolData school, string key, int ident)
        : base(school, key, ident)
    {
        Books = AddCounter("books", (int)Value4_IDType.藏书);
        Popular = AddPopularity();
    }

    public IntData Books { get; }

    public FloatData Popular { get; }

    public override LibraryItem? Item => Tables.LibraryItems.GetValueOrDefault(ident);

    public override LibraryLevel? LevelRow => LevelIn(Tables.LibraryLevels);

    public override int UpgradeDays => LevelRow?.next_days ?? 0;

    /// <summary>The books' bonus on the monthly popularity gain, in ten-thousandths.</summary>
    public int BookEffect() =>
        Tables.LibraryCalc1s.FindBand(Books.Value, row => (row.book_dw, row.book_up))?.popular_ratio ?? 0;

    /// <summary>
    /// Outside every band the ratio is 1, which leaves effects unscaled; a ratio of 1.2 would turn
    /// an amount of 50 into 60.
    /// </summary>
    public float PopularEffect() =>
        Tables.LibraryCalc2s.FindBand(Popular.Intv, row => (row.popular_dw, row.popular_up))?.ratio ?? 1f;

    public override void Create()
    {
        Books.Value = Item?.init_books ?? 0;
        base.Create();
    }

    protected override void AnnounceBuild() => root.DoLibraryBuild(ident);

    protected override void AnnounceUpgrade() => root.DoLibraryUpgrade(ident);

    protected override float AdjustEffect(float amount, EffectType type) => amount * PopularEffect();
}
