/*
 * Holds one college's choice of recipients and amount, and derives the cost from the two. Show
 * must come first, as it loads the tiers of the college's level and resets the choice. The row
 * does not recalculate on its own: a tier change goes to the handler given to the constructor, and
 * the owner then calls ShowOutlook with the motivation it worked out.
 */
namespace Halvern;

/// <summary>One college's scholarships: how many, how large, and what they cost and bring.</summary>
public sealed class ScholarshipRow : ListRow
{
    private readonly CollegeTag tag = new();
    private readonly Dropdown tiers = new() { Name = "Dropdown", Width = 150, MinWidth = 0 };
    private readonly Stat allPriceT = new("priceDesc") { Name = "allPriceT", Width = 150 };
    private readonly Stat powerT = new("powerDesc1") { Name = "powerT", Width = 130 };
    /// <summary>
    /// The amounts in the order of the dropdown's options, so that its position indexes both. Empty
    /// until Show has run, and reading Amount or Cost before that throws.
    /// </summary>
    private int[] amounts = [];

    public ScholarshipRow(Action<int> tierChanged)
    {
        Padding = new Edges(16, 12, 24, 8);
        tiers.Changed += tierChanged;
        AddRange([tag, Recipients.Grows(), Kit.Caption(Texts.Show("ScholarshipAmount")), tiers, allPriceT, powerT]);
    }

    public NumberPicker Recipients { get; } = new("ScholarshipCount", "pSlider", "InputField", "valueT");

    /// <summary>What each recipient gets.</summary>
    public int Amount => amounts[tiers.Value];

    /// <summary>
    /// Widened before multiplying, since 50,000 for each of 50,000 students is 2.5 billion, more
    /// than an int holds.
    /// </summary>
    public long Cost => (long)Amount * Recipients.Value;

    /// <summary>Starts with nobody chosen, at the first tier.</summary>
    public void Show(CollegeData college)
    {
        tag.Show(college);
        // Nobody is chosen at first, and the college's student count is the upper limit.
        Recipients.Reset(0, college.StudentMgr.GetCount());
        amounts = [.. ConfManager.Instance.StbonusLevels[college.Attr.Level.Value].Keys];
        tiers.SetOptions(amounts.Select(amount => Texts.Number(amount)));
        tiers.SetQuietly(0);
    }

    /// <summary>
    /// Takes the motivation from outside but reads the cost from the row's present choice, so both
    /// must belong to the same amount and number of recipients.
    /// </summary>
    public void ShowOutlook(float motivation)
    {
        Recipients.ShowValue();
        allPriceT.Value = Texts.Amount(Cost);
        powerT.Value = Texts.Fill("+{0:0.00}", motivation);
        powerT.Figure.Ink = motivation > 0 ? Theme.Gain : Theme.Muted;
    }
}
