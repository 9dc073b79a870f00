/*
 * Exercises the life of a student cohort: daily growth, moves between levels, the change of school
 * year and graduation. A test calls Start with small config tables, adds cohorts, then either
 * advances the calendar through Rig or calls one step on Colleges directly. Several tests read
 * their results after Rig.Reload(), so a value that is computed correctly but saved badly fails
 * too. StartFinalYear holds the setup shared by the graduation tests.
 */
using Halvern.Data;

namespace Halvern.Tests;

public sealed class CohortTests : CollegeFixture
{
    [Fact]
    public void ADayOfTermGrowsTheAttributes()
    {
        // Ratios are in ten-thousandths, so 5000 adds a half. Feel comes to 2 × 1.5 − 1 = 2: the
        // school's sfeel_point raised by effect 10101, less sfeel_balance.
        Start(
            ("school_level", "[{'level':1,'sfeel_point':2,'sfeel_balance':1}]"),
            ("cbuild_item", "[{'id':1,'college':1,'have':1,'init_level':1}]"),
            ("cbuild_level", """
                [{'id':1,'level':1,'effect_key1':10101,'effect_num1':5000,'effect_key2':102,'effect_num2':10,
                  'effect_key3':10102,'effect_num3':1000,'effect_key4':103,'effect_num4':4,'effect_key5':104,'effect_num5':4,
                  'effect_key6':10104,'effect_num6':2500,'effect_key7':105,'effect_num7':30}]
                """),
            ("student_grow",
                "[{'ratio_dw':0,'ratio_up':2.4,'study_ratio':-9999}, {'ratio_dw':2.5,'ratio_up':9,'study_ratio':2000}]"),
            ("student_calc1", "[{'point_dw':0,'point_up':20,'study_ratio':3000,'qualt_ratio':7500}]"),
            ("student_calc2", "[{'point_dw':80,'point_up':100,'study_ratio':4000,'qualt_ratio':-2500}]"));
        // Power starts at 80 and the building adds 30, so the expected 100 also proves the upper
        // bound.
        AddCohort(Bachelor, 2020, [30, 10]).Attr.Init(press: 20.5f, power: 80, study: 1, qualt: 2);
        AddGraduates(2019, work: 0, up: 0, wage: 0);
        var graduates = College.StudentMgr.GetDepart(Bachelor)!;
        // These days pass before Teach is set. The totals below equal one day's gain, so growth
        // outside term would break them.
        Rig.Advance(3);

        School.Attr.Teach = 1;
        Rig.Advance();
        var attr = Rig.Reload().CollegeMgr.Datas[1].StudentMgr.GetDataEx(Bachelor, 1)!.Attr;

        // Study gains 10 × (1 + 0.1 + 0.2 + 0.3 + 0.4), quality 4 × (1 + 0.75 − 0.25).
        Assert.Equal([2, 21, 8, 24.5f, 100], new[] { attr.Feel, attr.Study, attr.Qualt, attr.Press, attr.Power });
        // Growth points are kept per level as the change per student times the head count: 19 × 30
        // = 570 for level 1 and −10 × 10 = −100 for level 2. Level 3 has no students and stays at
        // 0.
        Assert.Equal(((20 - 1) * 30, (10 - 20) * 10, 0), (attr.GetGrow(1), attr.GetGrow(2), attr.GetGrow(3)));
        // The graduated cohort was present on the same day of term and must gain nothing.
        Assert.Equal(0, graduates.Attr.Study);
    }

    [Fact]
    public void CohortsLoadUnderTheirOwnYearsAndMoveUpWithTheSchoolYear()
    {
        Start();
        // The fee is chosen so that the total passes 32 bits: 40 × 100,000,000 + 5 × 1000 =
        // 4,000,005,000.
        AddCohort(Bachelor, 2020, [30, 0, 10]).SetInfos([], 100_000_000);
        AddCohort(Bachelor, 2019, [5]);

        var students = Rig.Reload().CollegeMgr.Datas[1].StudentMgr;
        Assert.Equal([2019, 2020], students.Datas[Bachelor].Keys); // Not years 2, 20, 201 or 202.
        Assert.Equal((45, 10, 4_000_005_000), (students.GetCount(), students.GetCount(Bachelor, 1, 3), Colleges.GetStuFee()));

        Rig.AdvanceTo(20210701);
        Assert.Equal((0, 40), (Colleges.GetStuCount(Bachelor, 1), Colleges.GetStuCount(Bachelor, 2)));
        Assert.Equal(45, students.GetCount()); // Not recounted until a change is announced.
    }

    /// <summary>
    /// A move costs 100 points a student and the remainder stays: 250 points move two and leave 50.
    /// With 700 points just three students can move, so 400 remain. Nobody moves up from level 3 or
    /// down from level 1, and the points are kept.
    /// </summary>
    [Theory]
    [InlineData(2, 250, true, "2:1 3:2", 50)]
    [InlineData(2, 700, true, "2:0 3:3", 400)]
    [InlineData(2, 99, true, "2:3", 99)]
    [InlineData(3, 700, true, "3:3", 700)]
    [InlineData(2, -250, false, "2:1 1:2", -50)]
    [InlineData(2, -99, false, "2:3", -99)]
    [InlineData(1, -700, false, "1:3", -700)]
    public void PointsMoveStudentsOneLevel(int level, float points, bool up, string levels, float left)
    {
        Start();
        // Zeros pad the list so that the three students land on the tested level. They leave no
        // entry behind, whereas a level emptied by a move stays listed as 0.
        AddCohort(Bachelor, 2020, [.. new int[level - 1], 3]).Attr.ChgGrow(level, points);

        var moved = up ? Colleges.StudentGrow() : Colleges.StudentDown();
        var cohort = Rig.Reload().CollegeMgr.Datas[1].StudentMgr.GetDataEx(Bachelor, 1)!;

        Assert.Equal((levels, left), (Pairs(cohort.Levels), cohort.Attr.GetGrow(level)));
        // The returned report counts the students who left the level, and has no entry at all when
        // nobody moved.
        Assert.Equal(cohort.Levels[level] < 3 ? [$"1:{3 - cohort.Levels[level]}"] : [], moved.Values.Select(Pairs));
    }

    [Fact]
    public void PointsJustShortOfTheLimitStayShortAfterAReload()
    {
        Start(("student_level", "[{'level':1,'up_next':2,'up_limit':500}, {'level':2}]"));
        // This is the largest float below 500, about 499.99997. If saving rounded it to 500, the
        // reload alone would promote a student.
        var points = MathF.BitDecrement(500);
        AddCohort(Bachelor, 2020, [3]).Attr.ChgGrow(1, points);
        Assert.Empty(Colleges.StudentGrow());

        var cohort = Rig.Reload().CollegeMgr.Datas[1].StudentMgr.GetDataEx(Bachelor, 1)!;

        Assert.Equal(points, cohort.Attr.GetGrow(1));
        Assert.Empty(Colleges.StudentGrow());
    }

    [Fact]
    public void NobodyMovesBeforeTheFirstDayOfTermNorTwoLevelsAtOnce()
    {
        Start();
        var cohort = AddCohort(Bachelor, 2020, [4, 1]);
        Assert.Empty(Colleges.StudentGrow());
        Assert.Empty(Colleges.StudentDown());

        // 1000 points would pay for ten moves on either level. The four from level 1 must still
        // stop at level 2, although level 2 has points to spare, so arrivals are not moved again
        // in the same call.
        cohort.Attr.ChgGrow(1, 1000);
        cohort.Attr.ChgGrow(2, 1000);
        Colleges.StudentGrow();

        Assert.Equal("1:0 2:4 3:1", Pairs(cohort.Levels));
    }

    /// <summary>
    /// The first two rows place 90 percent in total; without a study band the 40 points for further
    /// study go to work. In the last row the base weight is 0, so the study band's own 1000 sends
    /// nobody up, and work gets 5000 + 1000 of 10000, or 60 percent.
    /// </summary>
    [Theory]
    [InlineData(3000, 50, 40, 50)]
    [InlineData(3000, 500, 0, 90)] // No study band: their share works instead.
    [InlineData(0, 50, 0, 60)]
    public void GraduatesAreDrawnToTheirDestinations(int upWeight, float study, int upPercent, int workPercent)
    {
        var cohort = StartFinalYear(upWeight, study);

        cohort.Predict(out var work, out var up, out var wage, out var placed, out var workRate, out var upRate);
        // Predict must leave the cohort unchanged, since Graduate has yet to settle the real
        // outcome.
        Assert.Equal((0, 0), (cohort.Depart, cohort.WorkCount));
        Assert.Equal((work / 100f, up / 100f, workRate + upRate), (workRate, upRate, placed));
        Assert.InRange(placed, upPercent + workPercent - 2, upPercent + workPercent + 2);
        Assert.InRange(wage, 1255, 1257);

        Colleges.Graduate(Bachelor);
        Assert.InRange(cohort.UpRate, upPercent - 2, upPercent + 2);
        Assert.InRange(cohort.WorkRate, workPercent - 2, workPercent + 2);
        // The wage range 1000 to 1010 is raised by a quarter to 1250 and 1262.5, and the upper end
        // is cut to 1262.
        Assert.Equal((1250, 1262), (cohort.MinWage, cohort.MaxWage));
        Assert.InRange(cohort.AvgWage, 1255, 1257);
        // Schools 7 and 8 take 20 and 50 percent of those who go up, checked within 3 points.
        Assert.InRange(cohort.UpInfos.GetValueOrDefault(7), cohort.UpCount * 0.17, cohort.UpCount * 0.23);
        Assert.InRange(cohort.UpInfos.GetValueOrDefault(8), cohort.UpCount * 0.47, cohort.UpCount * 0.53);
    }

    [Fact]
    public void ACohortGraduatesOnceAndThenCountsAsGone()
    {
        var cohort = StartFinalYear(3000, 50);
        Colleges.Graduate(Bachelor);
        var outcome = Json.Encode(cohort.Pack());

        // A second call after a reload must find the cohort already settled, or the outcome would
        // be drawn again and differ from the packed text.
        Rig.Reload().CollegeMgr.Graduate(Bachelor);

        var loaded = College.StudentMgr.GetDepart(Bachelor)!;
        // For a settled cohort Predict returns the stored outcome, so the numbers match exactly
        // instead of within a range.
        loaded.Predict(out var work, out var up, out var wage, out _, out _, out _);
        Assert.Equal(outcome, Json.Encode(loaded.Pack()));
        Assert.Equal((cohort.WorkCount, cohort.UpCount, cohort.AvgWage), (work, up, wage));
        Assert.Equal((0, 0, 10000), (Colleges.GetStuCount(), Colleges.GetStuFee(), Colleges.GetStuDcount()));
    }

    private StudentData StartFinalYear(int upWeight, float study)
    {
        // The doubled dollar sign makes {{ }} the placeholder, so the single braces of the JSON
        // stay literal.
        Start(
            ("depart_calc1", $$"""
                [{'clevel':1,'skind':1,'slevel':1,'up_weight':{{upWeight}},'work_weight':5000,'wage_dw':1000,'wage_up':1010}]
                """),
            ("depart_calc2", "[{'slevel':1,'study_dw':0,'study_up':100,'up_weight':1000,'up_school':{'7':'20','8':'50'}}]"),
            ("depart_calc3", "[{'qualt_dw':10,'qualt_up':20,'work_weight':1000,'wage_ratio':2500}]"));
        // With 10000 students one percent is 100 people, which keeps random deviation well inside
        // the tolerances of 2 points.
        var cohort = AddCohort(Bachelor, 2019, [10000]);
        cohort.Attr.Study = study;
        return cohort;
    }
}
