/*
 * Supplies the game tables for the ten-year run as pairs of table name and JSON text, which
 * ModelRig takes in place of real data. Four groups of tables are joined by All, and the small
 * helpers at the end write the repetitive rows. The rows refer to each other by id across the
 * groups, and ModelPlayer calls many of these ids directly, so an id changed here has to be
 * changed there too. Several entities start unbuilt, so that the run meets them both absent and
 * present.
 */
namespace Halvern.Tests;

/// <summary>Small tables with something of every kind of entity. Ids such as 1 and 12 begin alike on purpose.</summary>
internal static class FullSchoolTables
{
    /// <summary>
    /// Each read builds the array and its rows anew, so rigs share nothing through it. A table
    /// added to one of the groups reaches the rig without further steps.
    /// </summary>
    public static (string Name, string Json)[] All => [.. School, .. Facilities, .. Ventures, .. Colleges, .. People];

    /// <summary>
    /// The monthly days 5 to 9 differ from each other and all come before the 15th, when
    /// ModelPlayer does its monthly work. Tables keyed by school level have rows for 1 and 2, and
    /// the ten-year test expects the school to end at 2. ModelPlayer names activity 1, contest 1,
    /// warning 1 and the loan of year 3, so those rows must stay. Build items 1 and 12 carry the
    /// ids of the two colleges.
    /// </summary>
    private static (string, string)[] School =>
    [
        ModelRig.Consts(
            ("SchoolInitMoney", 50_000_000), ("SubsidyMoney", 9000), ("ImpactCalcScore", 2), ("ReputeCalcScore", 3),
            ("GossipCDTimeMin", 5), ("GossipCDTimeMax", 9), ("GossipOrPrompt", 100), ("ThingCDTimeMin", 400),
            ("LibraryBookDay", 5), ("LibraryPopularDay", 6), ("StadiumPopularDay", 7), ("StadiumOpenCost", 3),
            ("ServiceCountDay", 8), ("AssociaPopularDay", 9), ("AssociaLimitMin", 50), ("AssociaLimitMax", 90),
            ("CanteenInitProfit", 1), ("CanteenShopPopular", 500), ("TeacherRetAge", 60), ("PatentExpiryYear", 4),
            ("StuPressBalance", 1), ("MaxSignMulti", 3)),
        ("gossip_info", "[{'desc':'rumour'}]"),
        ("school_level", Each([1, 2], level => $$"""
            {'level':{{level}}, 'organ_point':1, 'associa_point':0.7, 'associa_popular':1.1, 'practice_count':[5, 20],
             'loan_money':100000, 'loan_repute':2, 'sfeel_point':0.1, 'tfeel_point':0.2, 'canteen_add':1.5, 'stadium_add':1.2,
             'business_find':100, 'business_add':0.3}
            """)),
        ("school_cond", "[{'level':2, 'id':1, 'lmt_type':107, 'lmt_args1':1, 'lmt_value':50}]"),
        ("school_loan", "[{'year':3, 'rate':7.5}]"),
        ("school_calc1", "[{'sign_ratio':100}]"),
        ("school_calc2", "[{'sign_ratio':100}]"),
        ("school_calc3", "[{'subsidy_ratio':500, 'apply_ratio':500}]"),
        ("policy_kind", "[{'kind':1, 'init_id':1}]"),
        ("policy_item", """
            [{'kind':1, 'id':1, 'colg_lmt':-1, 'effect_key1':3, 'effect_num1':0.013, 'effect_key2':102, 'effect_num2':0.7,
              'effect_key3':202, 'effect_num3':0.3, 'effect_key4':104, 'effect_num4':1.03}]
            """),
        ("activity_item", "[{'id':1}]"),
        ("activity_cost", Each([1, 2], level => $"{{'level':{level}, 'id':1, 'cost':500}}")),
        ("activity_effc", "[{'id':1, 'hold':1, 'effect_key1':101, 'effect_num1':2.5, 'effect_key2':6, 'effect_num2':1.1}]"),
        ("contest_item", "[{'id':1}]"),
        ("contest_cost", Each([1, 2], level => $"{{'level':{level}, 'id':1, 'cost':300}}")),
        ("contest_back", "[{'id':1, 'back':1, 'popular':5, 'impact':1, 'money':900}]"),
        ("warning_kind", Each([1, 2], kind => $"{{'kind':{kind}, 'correct_days':200, 'discover_day':[3, 20]}}")),
        ("build_item", """
            [{'id':201, 'have':1}, {'id':202, 'have':1}, {'id':203, 'build_cost':100, 'build_days':30},
             {'id':204, 'build_cost':100, 'build_days':30}, {'id':241, 'build_days':10}, {'id':242, 'build_days':10},
             {'id':1, 'build_cost':1000, 'build_days':90}, {'id':12, 'build_cost':1000, 'build_days':90}]
            """),
    ];

    /// <summary>
    /// Facility 12 of the first four families stands from the start, while 1 appears only once
    /// ModelPlayer builds it. Dormitories and canteens start with everything in place. Family
    /// writes a comma before the item columns, so the stadium passes a column of its own where an
    /// empty argument would leave a stray comma. The dormitories' next_days of 0.5 replaces the 70
    /// from Levels, and their expend_limit of 90 is the amount that ModelPlayer asks for. The
    /// coopera values 2 and 1 are kinds defined under Ventures.
    /// </summary>
    private static (string, string)[] Facilities =>
    [
        .. Family("library", "'init_books':100, 'book_price':3", "'min_buy':5, 'max_buy':50, 'popular_point':0.7"),
        .. Family("stadium", "'desc':''", "'income_dw':10, 'income_up':90, 'popular_point':0.9"),
        .. Family("service", "'coopera':2", "'per_point':1, 'count_ratio':1.5"),
        .. Family("logistc", "'coopera':1", "'per_point':1"),
        ("dormtry_item", Each([1, 2], id => $"{{'id':{id}, 'have':1, 'init_level':1, 'init_capacity':100, 'expend_limit':90}}")),
        ("dormtry_level", Levels([1, 2], "'next_days':0.5, 'expend_cost':2, 'expend_days':0.7")),
        ("dormtry_calc1", "[{'ratio_up':99, 'effect_key1':101, 'effect_num1':-0.03}]"),
        ("canteen_item", Each([1, 2], id => $"{{'id':{id}, 'have':1, 'init_level':1}}")),
        ("canteen_level", Levels([1, 2], "'popular_ratio':300")),
        ("canteen_rate", "[{'id':1, 'profit':3, 'popular':4000, 'effect_ratio':1, 'popular_point':1}]"),
        ("canteen_shop", Each([1, 2, 3], id => $"{{'id':{id}, 'rent_dw':100, 'rent_up':200}}")),
    ];

    /// <summary>
    /// A partner's kind is its id divided by 10 in whole numbers: 11 and 12 belong to kind 1, 21
    /// and 22 to kind 2, 41 and 42 to kind 4. That gives two partners for each kind, the count the
    /// ten-year test expects to find at the end. Association 12 starts at level 1 and is the one
    /// ModelPlayer supports, while 1 has to be built. Business field 1 starts with a shop and field
    /// 2 without one.
    /// </summary>
    private static (string, string)[] Ventures =>
    [
        ("associa_item", "[{'id':1, 'active':1, 'build_cost':50, 'build_days':20}, {'id':12, 'init_level':1}]"),
        ("associa_level", Levels([1, 12], "'next_popular':900, 'contest_rate':6000")),
        ("coopera_kind", Each([1, 2, 4], kind => $$"""
            {'kind':{{kind}}, 'invite':1, 'invite_cd':[5, 30], 'invite_day':[20, 90], 'arrive_add':[1, 9],
             'limit_dw':300, 'limit_up':600}
            """)),
        ("coopera_item", Each([11, 12, 21, 22, 41, 42], id => $"{{'id':{id}, 'kind':{id / 10}, 'score':4}}")),
        ("business_kind", "[{'kind':1, 'base_dw':100, 'base_up':900}]"),
        ("business_name", "[{'id':1}, {'id':2}]"),
        ("business_field", """
            [{'field':1, 'keep_cost':9, 'init_shop':1, 'init_popular':300, 'change_dw':-1.5, 'change_up':1.7},
             {'field':2, 'open_cost':5000, 'keep_cost':9, 'change_dw':-1.5, 'change_up':1.7}]
            """),
    ];

    /// <summary>
    /// Nearly everything hangs on college 12: its projects need subject 12, and the prize row joins
    /// project 12 to award 1. College 1 has only a building, number 2, so it shows a college with
    /// most managers empty. Building 1 of college 12 is started by ModelPlayer once the college is
    /// above level 1. The table lists college 1 first although 12 is founded first, so loading
    /// order and founding order differ. Student kind 2 gets its flag and sign-up number only at
    /// level 2.
    /// </summary>
    private static (string, string)[] Colleges =>
    [
        ("college_item", Each([1, 12], id => $"{{'id':{id}, 'elct_point':1, 'elct_limit1':200, 'elct_limit2':400, 'fee1':900}}")),
        ("college_level", """
            [{'level':1, 'flag1':1, 'sign1':60}, {'level':2, 'flag1':1, 'sign1':80, 'flag2':1, 'sign2':20}]
            """),
        ("college_cond", "[{'level':2, 'id':1, 'lmt_type':110, 'lmt_args1':1, 'lmt_value':1}]"),
        ("cbuild_item", """
            [{'id':1, 'college':12, 'build_cost':70, 'build_days':50}, {'id':12, 'college':12, 'have':1, 'init_level':1},
             {'id':2, 'college':1, 'have':1, 'init_level':1}]
            """),
        ("cbuild_level", Levels([1, 2, 12], "'project_kind':1, 'project_rate':7")),
        ("subject_item", """
            [{'id':12, 'college':12, 'score':5, 'cost':80, 'days':40, 'effect_key1':103, 'effect_num1':0.11},
             {'id':1, 'college':12, 'score':5, 'cost':80, 'days':40, 'time':20240301, 'limit':2}]
            """),
        ("electiv_item", Each([1, 2], id => $"{{'id':{id}, 'college':12, 'score':2}}")),
        ("electiv_calc2", "[{'count_dw':1, 'count_up':9, 'effect_key1':105, 'effect_num1':0.02}]"),
        ("project_level", "[{'level':1, 'score':10}]"),
        ("project_item", Each([12, 1, 2], id => $$"""
            {'id':{{id}}, 'college':12, 'level':1, 'kind':1, 'point':2000, 'rate':5, 'fund':9000, 'need_subject':12,
             'award':{'101':2, '201':1} }
            """)),
        ("project_apply", "[{'colg_lv':1, 'proj_lv':1, 'min_rate':10, 'max_rate':60}]"),
        ("project_prize", "[{'college':12, 'proj_id':12, 'awards_id':1, 'rate':100}]"),
        ("awards_item", "[{'id':1, 'college':12, 'level':1, 'times':1, 'time':1210}]"),
        ("awards_level", "[{'level':1, 'score':30}]"),
        ("article_level", "[{'level':1, 'score':3}]"),
        ("patent_level", "[{'level':1, 'score':6, 'empower_fee':700, 'share_dw':10, 'share_up':90}]"),
    ];

    /// <summary>
    /// Level 2 teachers start between 50 and 55 with retirement at 60, so those present early can
    /// reach that age within the ten years. Codes pack several columns into digits. In
    /// student_grade 13 means kind 1, grade 3 and year 1 − 3 = −2. In depart_calc1 221 means
    /// college level 2, student kind 2 and student level 1. No code there joins college level 1
    /// with kind 2, in step with college_level. The score bands of student_level meet at 499 and
    /// 500 without a gap.
    /// </summary>
    private static (string, string)[] People =>
    [
        ("teacher_level", """
            [{'level':1, 'wage':30, 'score':1, 'init_count':6, 'up_weight':1, 'up_point':900, 'count1':20, 'count2':5},
             {'level':2, 'wage':90, 'score':3, 'init_count':1, 'count1':20, 'count2':5, 'npc':1,
              'min_age':50, 'max_age':55, 'min_point':3, 'max_point':5}]
            """),
        ("teacher_name", "[{'name':'周'}, {'name':'吴'}]"),
        ("teacher_skill", "[{'id':1, 'college':12, 'weight':1, 'project_kind':1, 'project_rate':9}]"),
        ("recruit_kind", "[{'kind':1, 'cost':40}, {'kind':2}, {'kind':3, 'cost':-2, 'npc':2, 'level':[2]}]"),
        ("student_kind", """
            [{'kind':1, 'grade':3, 'sign_key':106, 'init_study':[5, 9], 'init_qualt':[5, 9]},
             {'kind':2, 'grade':2, 'sign_key':107, 'init_study':[5, 9], 'init_qualt':[5, 9]}]
            """),
        ("student_grade", Each([11, 12, 13, 21, 22], code =>
            $"{{'kind':{code / 10}, 'grade':{code % 10}, 'year':{1 - (code % 10)}}}")),
        ("student_level", """
            [{'level':1, 'score_up':499, 'up_next':2, 'up_limit':900, 'study_rate':1, 'init_press':[9, 40], 'init_power':[9, 40]},
             {'level':2, 'score_dw':500, 'score_up':999, 'dw_next':1, 'dw_limit':-900, 'study_balance':0.4,
              'init_press':[9, 40], 'init_power':[9, 40]}]
            """),
        ("student_feel", "[{'subsidy':7000}]"),
        ("stbonus_level", Each([1, 2], level => $"{{'clevel':{level}, 'level':50, 'power':20}}")),
        ("enroll_bdcalc", Each([1, 2], level => $"{{'level':{level}, 'min_score':300, 'max_score':600, 'weight0':1}}")),
        ("enroll_mdcalc", "[{'level':2, 'min_score':300, 'max_score':600, 'weight1':1}]"),
        ("depart_calc1", Each([111, 112, 211, 212, 221, 222], code => $$"""
            {'clevel':{{code / 100}}, 'skind':{{code / 10 % 10}}, 'slevel':{{code % 10}},
             'up_weight':2000, 'work_weight':6000, 'wage_dw':100, 'wage_up':300}
            """)),
        ("depart_calc2", "[{'slevel':2, 'study_up':99999, 'up_school':{'2':30, '1':70}}]"),
        ("depart_calc3", "[{'wage_ratio':700}]"),
    ];

    /// <summary>
    /// Writes a JSON array with one row for each number; no numbers give an empty array. A row may
    /// hold several objects separated by commas, which is how Levels yields two objects for each
    /// id: ids 1 and 12 make four.
    /// </summary>
    private static string Each(int[] numbers, Func<int, string> row) => $"[{string.Join(", ", numbers.Select(row))}]";

    /// <summary>Facility 12 comes with its building; facility 1 has to be built.</summary>
    private static (string, string)[] Family(string name, string itemColumns, string levelColumns) =>
    [
        (name + "_item", $$"""
            [{'id':1, 'build_cost':200, 'build_days':40, {{itemColumns}}}, {'id':12, 'have':1, 'init_level':1, {{itemColumns}}}]
            """),
        (name + "_level", Levels([1, 12], levelColumns)),
    ];

    /// <summary>Two levels for each id. The given columns come last, so they may replace the common ones.</summary>
    private static string Levels(int[] ids, string columns) => Each(ids, id => $$"""
        {'id':{{id}}, 'level':1, 'score':1, 'keep_cost':2, 'next_level':2, 'next_cost':9, 'next_days':70, {{columns}}},
        {'id':{{id}}, 'level':2, 'score':2, 'keep_cost':3, 'colg_lmt':-1, 'effect_key1':101, 'effect_num1':0.01, {{columns}}}
        """);
}
