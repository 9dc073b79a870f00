/*
 * Declares how the game's config tables are read and where their rows end up. LoadConfs calls
 * Tables at the start of a run, then walks the array in order: it clears a table, feeds it the
 * rows of its JSON text and goes on to the next. An entry pairs a table name with a row reader and
 * one or more containers of this store, which the chained calls attach with their key selectors.
 * Order matters while loading: an entry's containers fill at its own step, so a lookup into a
 * later table finds nothing new yet, and after a broken table the rest are neither cleared nor
 * read.
 */
namespace Halvern.Conf;

public sealed partial class ConfManager
{
    /// <summary>Every table in loading order, with the containers that its rows are filed in.</summary>
    internal ConfTable[] Tables() =>
    [
        new PairTable<string>("show_info", ShowInfos, row => row.StrictText("value")),
        new PairTable<int>("const_int", ConstInts, row => row.StrictInt("value")),
        Table("lang_info", row => new LangInfo(row)).Keyed(LangInfos, r => r.key),
        Table("form_info", row => new FormInfo(row)).Keyed(FormInfos, r => r.key),
        Table("func_desc", row => new FuncDesc(row)).Keyed(FuncDescs, r => r.key),
        Table("game_item", row => new GameItem(row)).Keyed(GameItems, r => r.id),
        Table("game_color", row => new GameColor(row)).Keyed(GameColors, r => r.stage),
        Table("game_black", row => new GameBlack(row)).Keyed(GameBlacks, r => r.stage),
        Table("game_calc", row => new GameCalc(row)).Keyed(GameCalcs, r => r.stage),
        Table("trigg_fixed", row => new TriggFixed(row)).Keyed(TriggFixeds, r => r.key),
        Table("trigg_rand1", row => new TriggRand1(row)).Keyed(TriggRand1s, r => r.key),
        Table("thing_item", row => new ThingItem(row)).Keyed(ThingItems, r => r.id),
        Table("thing_cond", row => new ThingCond(row)).Listed(ThingConds, r => r.id),
        Table("thing_back", row => new ThingBack(row))
            .Keyed(ThingBack1s, r => r.bid)
            .Listed(ThingBack2s, r => r.id, r => r.opt),
        Table("thing_effc", row => new ThingEffc(row)).Listed(ThingEffcs, r => r.bid),
        Table("gossip_info", row => row.StrictText("desc")).Listed(GossipInfos),
        Table("prompt_info", row => new PromptInfo(row)).Listed(PromptInfos),
        Table("prompt_item", row => new PromptItem(row)).Keyed(PromptItems, r => r.key),
        Table("build_map", row => new BuildMap(row)).Keyed(BuildMaps, r => r.map_id),
        Table("build_kind", row => new BuildKind(row)).Keyed(BuildKinds, r => r.kind),
        Table("build_item", row => new BuildItem(row))
            .Keyed(BuildItem1s, r => r.id)
            .Keyed(BuildItem2s, r => r.kind, r => r.id),
        Table("sheet_item", row => new SheetItem(row)).Keyed(SheetItems, r => r.id),
        Table("score_item1", row => new ScoreItem1(row)).Keyed(ScoreItem1s, r => r.id),
        Table("score_item2", row => new ScoreItem2(row)).Keyed(ScoreItem2s, r => r.id),
        Table("school_level", row => new SchoolLevel(row)).Keyed(SchoolLevels, r => r.level),
        Table("school_cond", row => new SchoolCond(row)).Keyed(SchoolConds, r => r.level, r => r.id),
        Table("school_loan", row => new SchoolLoan(row)).Keyed(SchoolLoans, r => r.year),
        Table("school_calc1", row => new SchoolCalc1(row)).Listed(SchoolCalc1s),
        Table("school_calc2", row => new SchoolCalc2(row)).Listed(SchoolCalc2s),
        Table("school_calc3", row => new SchoolCalc3(row)).Listed(SchoolCalc3s),
        Table("library_item", row => new LibraryItem(row)).Keyed(LibraryItems, r => r.id),
        Table("library_level", row => new LibraryLevel(row)).Keyed(LibraryLevels, r => r.id, r => r.level),
        Table("library_calc1", row => new LibraryCalc1(row)).Listed(LibraryCalc1s),
        Table("library_calc2", row => new LibraryCalc2(row)).Listed(LibraryCalc2s),
        Table("stadium_item", row => new StadiumItem(row)).Keyed(StadiumItems, r => r.id),
        Table("stadium_level", row => new StadiumLevel(row)).Keyed(StadiumLevels, r => r.id, r => r.level),
        Table("stadium_calc", row => new StadiumCalc(row)).Listed(StadiumCalcs),
        Table("dormtry_item", row => new DormtryItem(row)).Keyed(DormtryItems, r => r.id),
        Table("dormtry_level", row => new DormtryLevel(row)).Keyed(DormtryLevels, r => r.id, r => r.level),
        Table("dormtry_info", row => new DormtryInfo(row)).Keyed(DormtryInfos, r => r.id),
        Table("dormtry_calc1", row => new DormtryCalc1(row)).Listed(DormtryCalc1s),
        Table("dormtry_calc2", row => new DormtryCalc2(row)).Listed(DormtryCalc2s),
        Table("canteen_item", row => new CanteenItem(row)).Keyed(CanteenItems, r => r.id),
        Table("canteen_level", row => new CanteenLevel(row)).Keyed(CanteenLevels, r => r.id, r => r.level),
        Table("canteen_shop", row => new CanteenShop(row)).Keyed(CanteenShops, r => r.id),
        Table("canteen_rate", row => new CanteenRate(row)).Keyed(CanteenRates, r => r.id),
        Table("canteen_calc", row => new CanteenCalc(row)).Listed(CanteenCalcs),
        Table("associa_item", row => new AssociaItem(row)).Keyed(AssociaItems, r => r.id),
        Table("associa_level", row => new AssociaLevel(row)).Keyed(AssociaLevels, r => r.id, r => r.level),
        Table("service_item", row => new ServiceItem(row)).Keyed(ServiceItems, r => r.id),
        Table("service_level", row => new ServiceLevel(row)).Keyed(ServiceLevels, r => r.id, r => r.level),
        Table("service_calc1", row => new ServiceCalc1(row)).Listed(ServiceCalc1s),
        Table("policy_kind", row => new PolicyKind(row)).Keyed(PolicyKinds, r => r.kind),
        Table("policy_item", row => new PolicyItem(row)).Keyed(PolicyItems, r => r.kind, r => r.id),
        Table("logistc_item", row => new LogistcItem(row)).Keyed(LogistcItems, r => r.id),
        Table("logistc_level", row => new LogistcLevel(row)).Keyed(LogistcLevels, r => r.id, r => r.level),
        Table("coopera_kind", row => new CooperaKind(row)).Keyed(CooperaKinds, r => r.kind),
        Table("coopera_item", row => new CooperaItem(row))
            .Keyed(CooperaItem1s, r => r.id)
            .Keyed(CooperaItem2s, r => r.kind, r => r.id),
        Table("coopera_calc1", row => new CooperaCalc1(row)).Listed(CooperaCalc1s),
        Table("coopera_calc2", row => new CooperaCalc2(row)).Listed(CooperaCalc2s),
        Table("coopera_calc3", row => new CooperaCalc3(row)).Listed(CooperaCalc3s),
        Table("activity_item", row => new ActivityItem(row)).Keyed(ActivityItems, r => r.id),
        Table("activity_cost", row => new ActivityCost(row)).Keyed(ActivityCosts, r => r.level, r => r.id),
        Table("activity_effc", row => new ActivityEffc(row)).Keyed(ActivityEffcs, r => r.id, r => r.hold),
        Table("activity_calc1", row => new ActivityCalc1(row)).Listed(ActivityCalc1s),
        Table("activity_calc2", row => new ActivityCalc2(row)).Listed(ActivityCalc2s),
        Table("contest_item", row => new ContestItem(row)).Keyed(ContestItems, r => r.id),
        Table("contest_cost", row => new ContestCost(row)).Keyed(ContestCosts, r => r.level, r => r.id),
        Table("contest_back", row => new ContestBack(row)).Keyed(ContestBacks, r => r.id, r => r.back),
        Table("college_kind", row => new CollegeKind(row)).Keyed(CollegeKinds, r => r.kind),
        Table("college_item", row => new CollegeItem(row)).Keyed(CollegeItems, r => r.id),
        Table("college_level", row => new CollegeLevel(row)).Keyed(CollegeLevels, r => r.level),
        Table("college_cond", row => new CollegeCond(row)).Keyed(CollegeConds, r => r.level, r => r.id),
        Table("student_kind", row => new StudentKind(row)).Keyed(StudentKinds, r => r.kind),
        Table("student_level", row => new StudentLevel(row)).Keyed(StudentLevels, r => r.level),
        Table("student_grade", row => new StudentGrade(row)).Keyed(StudentGrades, r => r.kind, r => r.grade),
        Table("student_feel", row => new StudentFeel(row)).Listed(StudentFeels),
        Table("student_grow", row => new StudentGrow(row)).Listed(StudentGrows),
        Table("student_calc1", row => new StudentCalc1(row)).Listed(StudentCalc1s),
        Table("student_calc2", row => new StudentCalc2(row)).Listed(StudentCalc2s),
        Table("teacher_level", row => new TeacherLevel(row)).Keyed(TeacherLevels, r => r.level),
        Table("teacher_skill", row => new TeacherSkill(row))
            .Keyed(TeacherSkill1s, r => r.id)
            .Listed(TeacherSkill2s, r => r.college),
        Table("teacher_name", row => new TeacherName(row)).Listed(TeacherNames),
        Table("teacher_wage", row => new TeacherWage(row)).Keyed(TeacherWages, r => r.tch_lv, r => r.colg_lv),
        Table("teacher_grow", row => new TeacherGrow(row)).Listed(TeacherGrows),
        Table("article_level", row => new ArticleLevel(row)).Keyed(ArticleLevels, r => r.level),
        Table("patent_level", row => new PatentLevel(row)).Keyed(PatentLevels, r => r.level),
        Table("awards_level", row => new AwardsLevel(row)).Keyed(AwardsLevels, r => r.level),
        Table("awards_item", row => new AwardsItem(row))
            .Keyed(AwardsItem1s, r => r.id)
            .Keyed(AwardsItem2s, r => r.college, r => r.id),
        Table("electiv_item", row => new ElectivItem(row))
            .Keyed(ElectivItem1s, r => r.id)
            .Keyed(ElectivItem2s, r => r.college, r => r.id),
        Table("electiv_calc1", row => new ElectivCalc1(row)).Listed(ElectivCalc1s),
        Table("electiv_calc2", row => new ElectivCalc2(row)).Listed(ElectivCalc2s),
        Table("subject_item", row => new SubjectItem(row))
            .Keyed(SubjectItem1s, r => r.id)
            .Keyed(SubjectItem2s, r => r.college, r => r.id),
        Table("cbuild_item", row => new CbuildItem(row))
            .Keyed(CbuildItem1s, r => r.id)
            .Keyed(CbuildItem2s, r => r.college, r => r.id),
        Table("cbuild_level", row => new CbuildLevel(row)).Keyed(CbuildLevels, r => r.id, r => r.level),
        Table("project_level", row => new ProjectLevel(row)).Keyed(ProjectLevels, r => r.level),
        Table("project_kind", row => new ProjectKind(row))
            .Keyed(ProjectKind1s, r => r.kind)
            .Keyed(ProjectKind2s, r => r.college, r => r.kind),
        Table("project_item", row => new ProjectItem(row))
            .Keyed(ProjectItem1s, r => r.id)
            .Keyed(ProjectItem2s, r => r.college, r => r.id),
        Table("project_apply", row => new ProjectApply(row)).Keyed(ProjectApplys, r => r.colg_lv, r => r.proj_lv),
        Table("project_prize", row => new ProjectPrize(row)).Listed(ProjectPrizes, r => r.college, r => r.awards_id),
        Table("recruit_kind", row => new RecruitKind(row)).Keyed(RecruitKinds, r => r.kind),
        Table("recruit_calc", row => new RecruitCalc(row)).Listed(RecruitCalcs, r => r.kind, r => r.college_lv),
        Table("enroll_bdcalc", row => new EnrollBdCalc(row)).Listed(EnrollBdCalcs, r => r.level),
        Table("enroll_mdcalc", row => new EnrollMdCalc(row)).Listed(EnrollMdCalcs, r => r.level),
        Table("enroll_ddcalc", row => new EnrollDdCalc(row)).Listed(EnrollDdCalcs, r => r.level),
        Table("enroll_schfee", row => new EnrollSchfee(row)).Listed(EnrollSchfees),
        Table("enroll_bdpub", row => new EnrollBdPub(row)).Keyed(EnrollBdPubs, r => r.level, r => r.id),
        Table("depart_calc1", row => new DepartCalc1(row)).Keyed(DepartCalc1s, r => r.clevel, r => r.skind, r => r.slevel),
        Table("depart_calc2", row => new DepartCalc2(row)).Listed(DepartCalc2s, r => r.slevel),
        Table("depart_calc3", row => new DepartCalc3(row)).Listed(DepartCalc3s),
        Table("depart_report", row => new DepartReport(row)).Keyed(DepartReports, r => r.slevel, r => r.skind),
        Table("depart_reward", row => new DepartReward(row)).Listed(DepartRewards),
        Table("warning_kind", row => new WarningKind(row)).Keyed(WarningKinds, r => r.kind),
        Table("warning_fine", row => new WarningFine(row)).Keyed(WarningFines, r => r.kind, r => r.level),
        Table("business_kind", row => new BusinessKind(row)).Keyed(BusinessKinds, r => r.kind),
        Table("business_name", row => new BusinessName(row)).Keyed(BusinessNames, r => r.id),
        Table("business_field", row => new BusinessField(row)).Keyed(BusinessFields, r => r.field),
        Table("stbonus_level", row => new StbonusLevel(row)).Keyed(StbonusLevels, r => r.clevel, r => r.level),
    ];

    /// <summary>
    /// Lets the compiler infer T from the reader, so that an entry need not name its record type
    /// twice. T must be a class: texts qualify, as gossip_info shows, while the int values of
    /// const_int go through PairTable instead. The reader has to expect a null row, because
    /// LoadConf passes null for an array element that is not an object. To reject a row, throw a
    /// ColumnException: LoadConf turns that type into a ConfFailure with the column and the row
    /// counted from 1, so a fault at index 0 is reported as row 1.
    /// </summary>
    private static RecordTable<T> Table<T>(string name, Func<JsonTable?, T> read)
        where T : class => new(name, read);
}
