/*
 * Lets the player set scholarships for each college and pays them out on confirmation. InitUI
 * makes a row for each founded college in the normal building state and records it in trfList by
 * college id. Changes of slider or tier lead to InitTopData, which recalculates the outlooks, the
 * total and the money left. YesBtn relies on that last result to decide whether to grant.
 */
namespace Halvern;

/// <summary>The yearly scholarships: money spent, college by college, on the students' motivation.</summary>
public sealed partial class ScholarshipPanel : FormControl
{
    /// <summary>
    /// The rows now on show, by college id. The totals and the payout both walk this list, so it
    /// must hold the same colleges as the window.
    /// </summary>
    private readonly OrderedDictionary<int, ScholarshipRow> trfList = [];

    // The money that the grant would leave.
    private long syPrice;

    public void InitUI()
    {
        // Without this, a college that has dropped out of the list since the last opening would
        // still be counted and paid.
        trfList.Clear();
        IEnumerable<CollegeData> colleges = FoundedColleges.InTableOrder()
            .Where(college => college.Build.State == BuildState.Normal);
        itemParent.Fill(colleges, (row, college) =>
        {
            // Travels with the slider and the input, so that InputEnd can tell from the control
            // alone which college's row was typed into.
            var value = new ScholarshipValue(college);
            row.Show(college);
            row.Recipients.Slider.InitSlider(pSlider, value);
            row.Recipients.Input.InitInput(InputEnd, value);
            trfList[college.Ident] = row;
        });
        InitTopData();
    }

    public void pSlider(ItemSlider slider) => InitTopData();

    public void InputEnd(ItemInput input) => trfList[input.Data<ScholarshipValue>().nCollegeData.Ident].Recipients.TakeTyped();

    public void DropdownChange(int index) => InitTopData();

    public void InitTopData()
    {
        foreach ((int id, ScholarshipRow row) in trfList)
        {
            row.ShowOutlook(School.CollegeMgr.Datas[id].CalcStbonus(row.Amount, row.Recipients.Value));
        }

        long total = trfList.Values.Sum(row => row.Cost);
        // With 500 in hand and rows costing 300 and 250 this gives -50, which colours the figure
        // as a loss and brings up the warning.
        syPrice = School.Attr.Money.Value - total;
        recipients.Value = Texts.Number(trfList.Values.Sum(row => row.Recipients.Value));
        allPriceT.Value = Texts.Amount(total);
        surplusT.Value = Texts.Amount(syPrice);
        surplusT.Stat.Figure.Ink = syPrice < 0 ? Theme.Loss : null;
        if (syPrice < 0)
        {
            Tell.Toast("priceDesc2");
        }
    }

    public void YesBtn()
    {
        // Leaving exactly 0 is allowed; only a negative remainder keeps the window open.
        if (syPrice < 0)
        {
            Tell.Toast("priceDesc2");
            return;
        }

        // Goes through all rows, including those with no recipients, for which GiveStbonus is
        // called with a count of 0.
        foreach ((int id, ScholarshipRow row) in trfList)
        {
            School.CollegeMgr.Datas[id].GiveStbonus(row.Amount, row.Recipients.Value);
        }

        Close();
    }
}
