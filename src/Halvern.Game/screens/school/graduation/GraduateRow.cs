/*
 * Shows one cohort in a row used both for past graduates and for forecasts. The owner names the
 * row after a college or with a caption and calls ShowOutcome or ShowForecast; both go through a
 * private Show that writes the common figures and gives the buttons their cohort. Visibility
 * depends on the cohort's degree and on which of the two was called.
 */
namespace Halvern;

/// <summary>Where a cohort's graduates went, or are expected to go.</summary>
public sealed class GraduateRow : ListRow
{
    /// <summary>
    /// Hidden, like cohortName, until NameAfter or NameAs turns on the one that the row needs.
    /// </summary>
    private readonly CollegeTag college = new() { Active = false };
    private readonly Stat cohortName = new(align: Align.Start) { Name = "nameT", Width = 130, Active = false };
    private readonly Stat allNumberT = new("graduationDesc4") { Name = "allNumberT", Grow = 1 };
    private readonly Stat jyT = new("graduationDesc7") { Name = "jyT", Grow = 1.15f };
    private readonly Stat salaryT = new("graduationDesc8") { Name = "salaryT", Grow = 1 };
    private readonly Stat minT = new("MinWageDesc") { Name = "minT", Grow = 1 };
    private readonly Stat maxT = new("MaxWageDesc") { Name = "maxT", Grow = 1 };
    private readonly Stat yjsNumberT = new() { Name = "yjsNumberT", Grow = 1 };
    private readonly Stat sxlT = new("EnrollmentRateDesc") { Name = "sxlT", Grow = 1.15f };
    private readonly itemBtn xqBtn = Kit.Secondary("GraduateSchools").Named("xqBtn");
    private readonly itemBtn sjBtn = Kit.Secondary("GraduateCohort").Named("sjBtn");

    /// <param name="showSchools">Gets the button with the cohort as its payload, as does <paramref name="showCohort"/>.</param>
    public GraduateRow(itemBtn.ClickEvents? showSchools, itemBtn.ClickEvents showCohort)
    {
        Gap = 12;
        MinHeight = 80;
        Padding = new Edges(16, 4);
        jyT.Figure.Ink = Theme.Gain;
        salaryT.Figure.Ink = Theme.GoldDark;
        xqBtn.MinWidth = sjBtn.MinWidth = 0;
        // Handlers are bound once here; the payload follows in Show, each time the row gets a
        // cohort.
        xqBtn.InitBtn(showSchools);
        sjBtn.InitBtn(showCohort);
        AddRange([college, cohortName, allNumberT, jyT, salaryT, minT, maxT, yjsNumberT, sxlT]);
        AddRange([new Node { Width = 8 }, xqBtn, sjBtn]);
    }

    /// <summary>
    /// Expects a percentage, not a fraction: 87.5 gives 87.50%.
    /// </summary>
    public static string Rate(float percent) => Texts.Fill("{0:0.00}%", percent);

    public void NameAfter(CollegeData owner)
    {
        college.Active = true;
        college.Show(owner);
    }

    public void NameAs(string captionKey, string name)
    {
        cohortName.Active = true;
        cohortName.Show(Texts.Show(captionKey), name);
    }

    public void ShowOutcome(StudentData cohort)
    {
        Show(cohort, cohort.NfreeRate, cohort.AvgWage, cohort.UpRate);
        minT.Value = Texts.Number(cohort.MinWage);
        maxT.Value = Texts.Number(cohort.MaxWage);
        string furtherKey = (StudentType)cohort.Kind == StudentType.本科 ? "graduationDesc5" : "graduationDesc6";
        yjsNumberT.Show(Texts.Show(furtherKey), Texts.Number(cohort.UpCount));
        // Must follow Show, which sets sxlT.Active for this cohort's degree; the count and the
        // schools button appear with the rate.
        yjsNumberT.Active = xqBtn.Active = sxlT.Active;
    }

    public void ShowForecast(StudentData cohort, EstimateJud forecast)
    {
        Show(cohort, forecast.nfree_rate, forecast.avg_wage, forecast.up_rate);
        // An EstimateJud has no wage range, so those two stats go. ShowOutcome does not turn them
        // back on, so a row must keep to one kind of use.
        minT.Active = maxT.Active = yjsNumberT.Active = xqBtn.Active = false;
    }

    private void Show(StudentData cohort, float placedRate, int wage, float furtherRate)
    {
        allNumberT.Value = Texts.Number(cohort.AllCount);
        jyT.Value = Rate(placedRate);
        salaryT.Value = Texts.Number(wage);
        sxlT.Value = Rate(furtherRate);
        sxlT.Active = (StudentType)cohort.Kind != StudentType.博士;
        xqBtn.nData = sjBtn.nData = cohort;
    }
}
