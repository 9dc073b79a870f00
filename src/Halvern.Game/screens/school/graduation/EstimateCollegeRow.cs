/*
 * Shows a college's tag and its student count beside a button that opens its forecast.
 */
namespace Halvern;

/// <summary>A college in the list of graduation forecasts.</summary>
public sealed class EstimateCollegeRow : ListRow
{
    private readonly CollegeTag tag = new();
    private readonly Stat numberT = new("StudentDesc") { Name = "numberT", Grow = 1 };

    public EstimateCollegeRow()
    {
        Padding = new Edges(16, 8, 24, 8);
        AddRange([tag, numberT, xqBtn]);
    }

    /// <summary>
    /// EstimatePanel binds the click, with the college's id as its payload.
    /// </summary>
    public itemBtn xqBtn { get; } = Kit.Secondary("EstimateOpen").Named("xqBtn");

    public void Show(CollegeData college)
    {
        tag.Show(college);
        numberT.Value = Texts.Amount(college.StudentMgr.GetCount());
    }
}
