/*
 * Reads the school's money, standing and achievements and writes them into the tiles and cards of
 * the page. InitUI takes a snapshot, so it has to run again for the figures to follow the game.
 * The four standings go through ShowStanding, which pairs each value with the text of its band.
 * The score's breakdown is filled only when ShowScorePanel is called.
 */
namespace Halvern;

/// <summary>The overview's page of figures: the month's money, the school's standing and what it has achieved.</summary>
public sealed partial class StatisticsPanel : Component
{
    /// <summary>
    /// The id handed to the score panel to ask for the school and not for a single college.
    /// </summary>
    private const int WholeSchool = 0;

    public void InitUI()
    {
        SchoolData school = StageManager.Instance.School;
        CollegeMgr colleges = school.CollegeMgr;
        long wages = colleges.GetTchWage();
        int refund = school.GovernMgr.GetRefund();
        profitT.Value = Texts.Amount(school.GetIncome());
        wagesT.Value = Texts.Amount(wages);
        // Maintenance is what remains of all spending once the wages and the loan refund, which
        // have tiles of their own, are taken out: spending of 1000 with wages of 600 and a refund
        // of 100 shows 300. Any other kind of expense counted by GetExpend lands here too.
        mMaintainT.Value = Texts.Amount(school.GetExpend() - wages - refund);
        loanT.Value = Texts.Amount(refund);
        graduationT.Value = Texts.Amount(colleges.GetStuDcount());
        articleT.Value = Texts.Number(colleges.TotalArticle());
        researchT.Value = Texts.Number(colleges.TotalPatent());
        competitionT.Value = Texts.Number(colleges.TotalAwards());
        scoreT.Value = Texts.Number(school.Score);
        ShowStanding(school);
    }

    public void ShowScorePanel()
    {
        nScorePanel.Active = true;
        nScorePanel.InitUI(WholeSchool);
    }

    /// <summary>The size of a ratio in ten-thousandths, in percent; the band's text says which way it goes.</summary>
    private static float Percent(int? ratio) => Math.Abs(ratio ?? 0) / 100f;

    /// <summary>
    /// A calculation may yield no band. The card then gets a null text, which it shows as empty,
    /// and the ratios fall back to 0. With a band, a ratio of -250 reaches the text as 2.5.
    /// </summary>
    private void ShowStanding(SchoolData school)
    {
        SchoolCalc2? repute = school.ReputeCalc();
        SchoolCalc1? impact = school.ImpactCalc();
        SchoolCalc3? home = school.CfeelCalc();
        StudentFeel? students = school.SfeelCalc();
        reputation.Show(school.Attr.Repute.Intv, repute?.desc, Percent(repute?.sign_ratio));
        prestige.Show(school.Attr.Impact.Intv, impact?.desc, Percent(impact?.sign_ratio));
        // The values are passed in the order in which the band's text refers to them, here the
        // subsidy before the application ratio.
        homeView.Show(school.Attr.Cfeel.Intv, home?.desc, Percent(home?.subsidy_ratio), Percent(home?.apply_ratio));
        string subsidy = Texts.Amount(students?.subsidy ?? 0);
        studentView.Show(school.CollegeMgr.GetStudentFeel(), students?.desc, Percent(students?.sign_ratio), subsidy);
        abroadT.Value = Texts.Number(school.Attr.Wfeel.Intv);
    }
}
