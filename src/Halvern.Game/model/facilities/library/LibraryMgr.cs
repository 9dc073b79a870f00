/*
 * Runs two day-of-month jobs for the libraries, on top of the construction and effect sums of the
 * base classes. DayHandle compares today with two tuning constants: one day buys books if Auto is
 * on, the other raises popularity in term. Books bought earlier count towards the later gain
 * through BookEffect.
 */
using System.Globalization;

namespace Halvern.Data;

/// <summary>The libraries, with their monthly book buying and popularity gain.</summary>
public sealed class LibraryMgr(SchoolData school, string key) : HousedFacilityMgr<LibraryData>(school, key, BuildIdent.Library)
{
    // Every book bill starts from this sum.
    private const int BaseBill = 9;

    /// <summary>Automatic book buying: 1 on, 0 off.</summary>
    public StorageInt Auto { get; } = new(school, key + "_auto");

    public override IEnumerable<LibraryItem> Items => Tables.LibraryItems.Values;

    /// <summary>The libraries' bonus on a club's popularity gain, in ten-thousandths.</summary>
    public int AssociaAdd(int id) =>
        datas.Values.Sum(data => data.LevelRow is { } row && row.associa_key == id ? row.associa_add : 0);

    public override void Load()
    {
        Auto.Init();
        base.Load();
    }

    public override void InitData()
    {
        Auto.Init(0);
        base.InitData();
    }

    public override void DayHandle()
    {
        // Should both fall on one day, buying takes the place of the gain.
        if (Auto.Value > 0 && IsDay("LibraryBookDay"))
        {
            BuyBooks();
        }
        else if (root.Attr.InTerm && IsDay("LibraryPopularDay"))
        {
            GainPopularity();
        }
    }

    protected override LibraryData Make(string entityKey, int id) => new(root, entityKey, id);

    private void BuyBooks()
    {
        long total = BaseBill;
        var bought = 0;
        foreach (var library in datas.Values)
        {
            if (library is not { LevelRow: { } row, Item: { } item })
            {
                continue;
            }

            var count = CommonTool.Random(row.min_buy, row.max_buy + 1);
            // The bill is cumulative: from 9, 10 books at 5 make 59, then 4 at 10 make 99.
            var cost = total + (long)count * item.book_price;
            // Nothing is paid until the loop ends, so the check must cover the whole bill so far,
            // not just this library's share.
            if (!root.Attr.Money.Check(-cost))
            {
                // Later libraries get nothing, even if cheaper; earlier ones keep their books, and
                // total still holds the last affordable bill.
                break;
            }

            bought += count;
            library.Books.Change(count);
            total = cost;
        }

        // Without a purchase the base sum is not charged either.
        if (bought > 0)
        {
            root.Attr.Money.Change(-total);
            var text = ConfManager.GetShowDesc("LibraryBookNotify");
            root.DoSchoolPrompt(string.Format(CultureInfo.InvariantCulture, text, bought, total));
        }
    }

    private void GainPopularity()
    {
        foreach (var library in datas.Values)
        {
            if (library.LevelRow is { } row)
            {
                // Both bonuses are ten-thousandths and add up: 1000 and 500 give a factor of 1.15,
                // so 2 points a day become 69 for the month.
                var bonus = root.AssociaMgr.LibraryAdd(row.id) + library.BookEffect();
                library.Popular.Change(FacilityRules.MonthlyGain(row.popular_point, bonus));
            }
        }
    }
}
