/*
 * Builds up a sample school by running the model day by day. Found places colleges and completes
 * them; Grow advances the calendar, lets RunAcademicYear act on its fixed dates, and on the 15th
 * of each month raises money and levels before RunCampus and RunCollege spend. Chance comes from
 * CommonTool.Random through OneIn, so for a given seed the result also depends on the number and
 * order of draws: adding or moving one changes the school that grows.
 */
using static Halvern.ConfigType;

namespace Halvern.Playtest;

/// <summary>Grows a sample school fast, by model calls and with money to spare. It plays no fair game; the bots do.</summary>
internal static class SchoolGrower
{
    private const int FirstSite = (int)BuildMapID.学院建筑1;
    /// <summary>
    /// A long, because ten times this sum, 12345600000, does not fit an int.
    /// </summary>
    private const long Purse = 1_234_560_000;

    private static ConfManager Tables => ConfManager.Instance;

    /// <summary>Founds what colleges it can, up to a number, and finishes them at once.</summary>
    public static void Found(SchoolData school, int count)
    {
        CollegeMgr colleges = school.CollegeMgr;
        // The count is read again before each id, so building stops as soon as the number is
        // reached. A refused id is passed over and the next one tries the same site, as the site
        // follows from the number of colleges. With two colleges standing, the next goes to
        // FirstSite + 2.
        foreach (int id in Tables.CollegeItems.Keys.TakeWhile(_ => colleges.Datas.Count < count))
        {
            if (colleges.DoBuild(FirstSite + colleges.Datas.Count, id) == ErrorCode.正确)
            {
                colleges.GetData(id)!.Build.Complete();
            }
        }
    }

    public static void Grow(SchoolData school, TimeManager calendar, int until)
    {
        school.AcceptOffers();

        // Clubs are approved one a year, so that the youngest is still growing at the end.
        var clubs = new List<int>();
        // Takes back the handler that AcceptOffers has just added, so this must come after that
        // call. Its handler for electives stays, while unlocked clubs now only queue up in the
        // list.
        school.OnAssociaUnlock -= school.AssociaMgr.Append;
        school.OnAssociaUnlock += clubs.Add;
        Found(school, 1);
        // Dates are compared as yyyymmdd numbers: 131021 is 21 October of year 13.
        while (calendar.CurrentTime < until)
        {
            calendar.Work();
            RunAcademicYear(school);
            if (calendar.CurrentDay == 15)
            {
                // Ten purses cover the month's spending; the balance is set back to one purse at
                // the end of the round, whatever was spent.
                school.Attr.Money.Update(Purse * 10);
                // The level follows the year up to the last row of the table, and the number of
                // colleges below does the same up to ten: year 3 has at most three.
                school.Attr.Level.Update(Math.Min(calendar.CurrentYear, Tables.SchoolLevels.Count));
                school.Attr.Cfeel.Update(14 * calendar.CurrentYear);
                school.Attr.Wfeel.Update(5 * calendar.CurrentYear);
                Found(school, Math.Min(10, calendar.CurrentYear));
                RunCampus(school);
                if (calendar is { CurrentMonth: 9, CurrentYear: > 5 })
                {
                    // Takes the earliest unlocked club that the school does not have yet. From
                    // year 6 to the September of year 13 that makes eight clubs at most.
                    clubs.Where(id => school.AssociaMgr.GetData(id) == null).Take(1).ToList().ForEach(school.AssociaMgr.Append);
                }

                school.CollegeMgr.Datas.Values.ToList().ForEach(RunCollege);
                school.Attr.Money.Update(Purse);
            }
        }
    }

    public static void RunAcademicYear(SchoolData school)
    {
        CollegeMgr colleges = school.CollegeMgr;
        List<int> degrees = [.. Tables.StudentKinds.Keys];
        // Leaves month and day, so 130901 gives 901. The method must run exactly once on each day:
        // a skipped date loses its step and a repeated one does it twice. Teach is thus 1 from
        // September, 0 from 15 January, 2 from 20 February and 0 again from 30 June.
        switch (school.TimeMgr.CurrentTime % 10000)
        {
            case 115:
                school.Attr.Teach = 0;
                colleges.StudentGrow();
                colleges.StudentDown();
                colleges.TeacherGrow();
                colleges.HandleRet();
                break;
            case 220:
                school.Attr.Teach = 2;
                break;
            case 630:
                school.Attr.Teach = 0;
                degrees.ForEach(colleges.Graduate);
                school.DoStudentChange();
                break;
            case 810:
                foreach (int degree in degrees)
                {
                    // The plans for a degree are set before its admission below, with as many
                    // places as the college's teachers can take.
                    colleges.EnrollList(degree).ForEach(college => college.EnrollMgr.GetData(degree)!
                        .SetPlan(college.TeacherMgr.MaxTeach(degree), college.Item.GetFee(degree)));
                    colleges.StudentAdm(degree);
                }

                break;
            case 901:
                colleges.StudentReg();
                school.DoStudentChange();
                school.Attr.Teach = 1;
                break;
        }
    }

    private static void RunCampus(SchoolData school)
    {
        school.LibraryMgr.Auto.Value = school.StadiumMgr.Open.Value = 1;
        // Library ids are college ids, so only colleges that already exist can get one.
        Develop(school.LibraryMgr, school.CollegeMgr.Datas.Keys);
        Develop(school.StadiumMgr, Tables.StadiumItems.Keys);
        Develop(school.ServiceMgr, Tables.ServiceItems.Keys);
        Develop(school.LogistcMgr, Tables.LogistcItems.Keys);
        Develop(school.AssociaMgr, Tables.AssociaItems.Keys);
        // With no ids nothing is built here; canteens are only upgraded.
        Develop(school.CanteenMgr, []);
        House(school, DormtryIdent.学生宿舍, school.CollegeMgr.GetStuCount());
        House(school, DormtryIdent.教师宿舍, school.CollegeMgr.GetTchCount());

        // Grows by one plot a month and stops two short of the table's fields.
        if (school.BusinessMgr.Datas.Count < Tables.BusinessFields.Count - 2)
        {
            school.BusinessMgr.DoExpend();
        }

        // The last plot is passed over, so one without a shop stays that way at least until
        // another plot follows it.
        foreach (BusinessData plot in school.BusinessMgr.Datas.Values.SkipLast(1).Where(plot => !plot.HasShop()))
        {
            school.BusinessMgr.LetToAnyShop(plot);
        }

        school.InviteAllPartners();
    }

    /// <summary>Keeps a tenth of the beds spare, without waiting for builders, and upgrades while that is quick.</summary>
    private static void House(SchoolData school, DormtryIdent ident, int residents)
    {
        DormtryData dormitory = school.DormtryMgr.Datas[(int)ident];
        // Integer division drops the remainder and the added 1 goes to the next hundred: 950
        // residents give 1100 beds, 1000 give 1200 and none give 100. The larger of this and the
        // present capacity is set, so beds are not taken away.
        int beds = ((residents * 11 / 1000) + 1) * 100;
        dormitory.AddEffect((int)Value3_IDType.容量, (int)OperateType.等于, Math.Max(beds, dormitory.Capacity));
        if (dormitory.Level < 4 && dormitory.CanUpgrade() == ErrorCode.正确)
        {
            dormitory.Upgrade();
        }
    }

    /// <summary>Builds or upgrades now and then, so that a family ends up with members at every stage.</summary>
    private static void Develop(IFacilityMgr family, IEnumerable<int> ids)
    {
        // One draw is made for each id in each month. A refused build is ignored, and the id can
        // come up again later.
        foreach (int id in ids.Where(_ => OneIn(50)))
        {
            family.DoBuild(id);
        }

        // The draw comes before the test, so each facility uses up one draw whether or not it can
        // be upgraded.
        foreach (FacilityData facility in family.Facilities.Where(facility => OneIn(30) && facility.CanUpgrade() == ErrorCode.正确))
        {
            facility.Upgrade();
        }
    }

    private static void RunCollege(CollegeData college)
    {
        // Birth is a yyyymmdd date, so dividing leaves the year. A college born on 30415 is 6
        // years old in year 9 and gets level 4, one for every two years on top of the first.
        int age = college.Root.TimeMgr.CurrentYear - (college.Attr.Birth / 10000);
        college.Attr.Level.Update(Math.Min(1 + (age / 2), Tables.CollegeLevels.Count));
        Develop(college.CbuildMgr, Tables.CbuildItem2s[college.Ident].Keys);
        // Draws major by major and opens the first that passes both tests, so at most one a month.
        college.SubjectMgr.Datas.Values.FirstOrDefault(major => OneIn(20) && major.CanOpen() == ErrorCode.正确)?.Open();
        if (college.Root.TimeMgr.CurrentMonth == 7)
        {
            college.RecruitMgr.RecruitStat(1, 3 + (college.Ident % 4));
            college.RecruitMgr.RecruitStat(2, 3);
            college.RecruitMgr.DoRefresh(bonus: false);
            college.RecruitMgr.RecruitNpc(1);
        }

        ProjectMgr projects = college.ProjectMgr;
        // Resumes only the first project that is not going, and only if a teacher is free to lead
        // it.
        if (projects.Unfinished().FirstOrDefault(project => project.State != ProjectState.Going) is { } paused
            && college.TeacherMgr.GetFreeNpcs() is [var successor, ..])
        {
            paused.Conti(successor.Ident);
        }

        // The free teachers are asked for again, because the project resumed above may have taken
        // one.
        if (OneIn(12) && college.TeacherMgr.GetFreeNpcs() is [var leader, ..] && projects.GetNStart() is [var item, ..])
        {
            projects.Start(item.id, leader.Ident, projects.GetApply(item.id));
        }
    }

    private static bool OneIn(int times) => CommonTool.Random(0, times) == 0;
}
