/*
 * Exercises a yearly enrolment round: the number of applicants, the tuition cap, admission by
 * score and the registration that turns admitted students into a cohort. Round is the bachelor
 * round of the first college, looked up on each use, so it also works after Rig.Reload(). The
 * order is plan, optional publicity, admission, registration. Score bands come from config tables,
 * and a band's weight column decides how often it is drawn.
 */
using Halvern.Data;
using static Halvern.Tests.TestTables;

namespace Halvern.Tests;

public sealed class EnrollmentTests : CollegeFixture
{
    // Without high-school partners bachelors draw by column 0.
    private static readonly (string, string) Bands = ("enroll_bdcalc", """
        [{'level':1,'min_score':400,'max_score':400,'weight0':3}, {'level':1,'min_score':550,'max_score':551,'weight0':1},
         {'level':1,'min_score':700,'max_score':700,'weight1':1}]
        """);

    private EnrollData Round => College.EnrollMgr.Datas[Bachelor];

    /// <summary>
    /// The tuition bands fit 1000 divided by the fee. At 600 that is 1.67, which adds 0.5: 80 ×
    /// 2.25 = 180. A free place counts as 5 and adds 2: 80 × 3.75 = 300. At 4000 it is 0.25, whose
    /// −3 would make the total negative, so it stops at 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 140, 176)] // 80 × (1 + 0.25 + 0.125 + 0.25 + 0.125)
    [InlineData(600, 180, 226)]
    [InlineData(0, 300, 378)]
    [InlineData(4000, 0, 0)]
    public void ApplicantsFollowTuitionEffectsAndStanding(int fee, int applicants, int publicised)
    {
        Start(
            ("enroll_schfee", """
                [{'ratio_dw':0,'ratio_up':0.5,'sign_ratio':-30000}, {'ratio_dw':1.5,'ratio_up':2,'sign_ratio':5000},
                 {'ratio_dw':5,'ratio_up':5,'sign_ratio':20000}]
                """),
            ("cbuild_item", "[{'id':1,'college':1,'have':1,'init_level':1}]"),
            ("cbuild_level", "[{'id':1,'level':1,'effect_key1':10106,'effect_num1':2500,'effect_key2':106,'effect_num2':999}]"),
            ("school_calc1", "[{'sign_ratio':1250}]"),
            ("school_calc2", "[{'sign_ratio':2500}]"),
            ("student_feel", "[{'sign_ratio':1250}]"));

        Assert.Equal(applicants, Round.Expect(fee));
        Round.SetPlan(50, fee);
        // Publicity multiplies the applicants and drops the fraction: 140 × 1.26 = 176.4 gives
        // 176. Yet 300 × 1.26 must give 378, not 377, although 1.26f lies slightly below 1.26.
        Colleges.EnrollPub(Bachelor, 3, 1.26f);
        Rig.Reload();

        Assert.Equal((50, 3), (Colleges.GetEnrollPlan(Bachelor), Round.PubID));
        Assert.Equal(publicised, Colleges.GetEnrollSign(Bachelor));
    }

    [Fact]
    public void TheTuitionCapRisesWithLevelAndDormitories()
    {
        Start(("dormtry_item", "[{'id':1,'have':1,'init_level':1}]"), ("dormtry_level", "[{'id':1,'level':1,'fee_add':30}]"));
        School.DormtryMgr.InitData();
        College.Attr.Level.Update(2);

        // The dormitory's fee_add supplies 30 of this cap; the remaining 1200 belongs to college
        // level 2.
        Assert.Equal(1230, College.EnrollMgr.MaxFee(Bachelor));
    }

    [Fact]
    public void TheBestApplicantsFillThePlacesThatAreLeft()
    {
        Start(Bands);
        Round.SetPlan(100, 1000);
        Colleges.StudentAdm(Bachelor);
        // The 80 applicants are fewer than the 100 places, so all get in, and about three
        // quarters, or 60, score 400.
        Assert.Equal((80, 400, 551), (Round.RealCount, Round.MinScore, Round.MaxScore));
        var weak = Round.Students[1];
        Assert.InRange(weak, 50, 70);

        // Ten times the applicants now compete for the 20 places left, so these go to scores of
        // 551. MinScore then describes the latest intake, not the 400s admitted before.
        Round.SetPub(1, 10);
        Colleges.StudentAdm(Bachelor);
        // No places are left by now, so this call must change neither the students nor the scores.
        Colleges.StudentAdm(Bachelor);

        Assert.Equal(($"1:{weak} 2:{100 - weak} 3:0", 551), (Pairs(Round.Students), Round.MinScore));
    }

    [Fact]
    public void PartnerSchoolsChangeTheWeightsForBachelorsOnly()
    {
        Start(
            Bands,
            ("coopera_kind", "[{'kind':1}]"),
            ("coopera_calc1", "[{'count_dw':0,'count_up':9,'level':1}]"),
            ("enroll_mdcalc", "[{'level':1,'min_score':550,'max_score':550,'weight1':1}, {'level':1,'weight0':9}]"));
        Round.SetPlan(5, 1000);
        College.EnrollMgr.Datas[Master].SetPlan(50, 1000);

        Colleges.StudentAdm(Bachelor);
        Colleges.StudentAdm(Master);

        // The partner moves bachelors to column 1, hence five at 700. Masters ignore the 9 in
        // column 0 and draw 550; ten of their 50 places fill.
        Assert.Equal(("1:0 2:0 3:5", "1:0 2:10 3:0"), (Pairs(Round.Students), Pairs(College.EnrollMgr.Datas[Master].Students)));
    }

    [Fact]
    public void ACollegeWithoutADrawableBandAdmitsNobodyAndHoldsUpNoOther()
    {
        // The level 1 band has a total weight of 0, so nothing can be drawn for the first college.
        // The loop must go on to the second, which fills its 30 places.
        Start(("enroll_bdcalc", "[{'level':1,'weight0':0}, {'level':2,'weight0':1}]"));
        var second = FoundSecondCollege();
        second.Attr.Level.Update(2);
        Colleges.EnrollList(Bachelor).ForEach(college => college.EnrollMgr.Datas[Bachelor].SetPlan(30, 1000));

        Colleges.StudentAdm(Bachelor);

        Assert.Equal((0, 30), (Round.RealCount, Colleges.GetEnrollReal(Bachelor)));
    }

    [Fact]
    public void RegistrationMakesACohortAndKeepsOnlyThePlan()
    {
        Start();
        Round.Init(Row("{'plan_count':9,'plan_fee':800,'sign_count':70,'min_score':5,'students':{'1':'3','2':'1','3':'0'}}"));

        Colleges.StudentReg();
        Rig.Reload();

        var cohort = Assert.Single(College.StudentMgr.Studying());
        Assert.Equal((2020, "1:3 2:1", 800), (cohort.Grade, Pairs(cohort.Levels), cohort.StudyFee));
        Assert.Equal((10, 20, 17.5f, 57.5f), (cohort.Attr.Study, cohort.Attr.Qualt, cohort.Attr.Press, cohort.Attr.Power));
        // The master round had admitted nobody, and an empty round must not create an empty
        // cohort.
        Assert.Null(College.StudentMgr.GetData(Master, 2020));
        // Plan and fee carry over to the next round, while the applicants, scores and admissions
        // start again from 0.
        Assert.Equal((9, 800, 0, 0, 0), (Round.PlanCount, Round.PlanFee, Round.SignCount, Round.MinScore, Round.RealCount));
    }
}
