using Halvern.Data;
using static Halvern.Tests.TestTables;

namespace Halvern.Tests;

/// <summary>A school on 1 September 2020, out of term, with college 1 built and staffed on small tables.</summary>
/// <remarks>
/// Bachelors study two years, masters one. The staff is 4 + 2 unnamed teachers and one named (ident 1, aged 40,
/// 10 research points); it can teach 100 bachelors and 10 masters a cohort. College 12 takes three days to build.
/// </remarks>
public abstract class CollegeFixture
{
    protected const int Bachelor = 1;
    protected const int Master = 2;

    private static readonly (string Name, string Json)[] Defaults =
    [
        ModelRig.Consts(
            ("GameStartTime", 20200901), ("TeacherRetAge", 41), ("PatentExpiryYear", 2),
            ("MaxSignMulti", 5), ("StuPressBalance", 1)),
        ("show_info", "[{'key':'TeacherNotEnough','value':'{0}缺教师'}, {'key':'SubjectAppearDesc','value':'{0}有新专业'}]"),
        ("college_item", """
            [{'id':1,'name':'理学院','elct_point':4,'elct_limit1':100,'elct_limit2':100,'fee1':1000},
             {'id':12,'name':'文学院','elct_point':4,'elct_limit1':100,'elct_limit2':100,'fee1':1000}]
            """),
        ("build_item", "[{'id':1,'build_cost':1000}, {'id':12,'build_cost':2000,'build_days':3}]"),
        ("college_level",
            "[{'level':1,'flag1':1,'sign1':80,'sign2':10}, {'level':2,'flag1':1,'flag2':1,'fee1':200,'sign1':200}]"),
        ("student_kind", """
            [{'kind':1,'grade':2,'sign_key':106,'init_study':[10,11],'init_qualt':[20,21]},
             {'kind':2,'grade':1,'sign_key':107,'init_study':[10,11],'init_qualt':[20,21]}]
            """),
        ("student_grade", "[{'kind':1,'grade':1,'year':0}, {'kind':1,'grade':2,'year':-1}, {'kind':2,'grade':1,'year':0}]"),
        ("student_level", """
            [{'level':1,'score_dw':0,'score_up':499,'up_next':2,'up_limit':100,'study_rate':1,'study_balance':1,
              'init_press':[10,11],'init_power':[50,51]},
             {'level':2,'score_dw':500,'score_up':599,'up_next':3,'up_limit':100,'dw_next':1,'dw_limit':-100,
              'study_rate':0.5,'study_balance':20,'init_press':[40,41],'init_power':[80,81]},
             {'level':3,'score_dw':600,'score_up':750,'dw_next':2,'dw_limit':-100,'init_press':[0,1],'init_power':[0,1]}]
            """),
        ("teacher_level", """
            [{'level':1,'wage':100,'score':1,'init_count':4,'count1':10,'fire_cost':2,'fire_feel':3,'up_weight':1,'up_point':10},
             {'level':2,'wage':200,'score':2,'init_count':2,'count1':20,'count2':5,'up_weight':1,'up_point':300},
             {'level':3,'wage':500,'score':5,'init_count':1,'count1':20,'npc':1,'fire_cost':4,'fire_feel':7,
              'min_point':10,'max_point':10,'amin_point':25,'amax_point':25,'min_age':40,'max_age':40}]
            """),
        ("teacher_name", "[{'name':'顾明'}]"),
        ("recruit_kind", "[{'kind':1,'cost':-5}, {'kind':2,'cost':300}, {'kind':3,'cost':-6,'npc':3,'level':[3]}]"),
        ("patent_level", """
            [{'level':1,'score':3},
             {'level':2,'score':7,'empower_fee':900,'share_dw':40,'share_up':40,'donate_cfeel':5,'donate_repute':6}]
            """),
        ("article_level", "[{'level':1,'score':2}, {'level':2,'score':11}]"),
        ("project_level", "[{'level':1,'score':13}, {'level':2,'score':17}]"),
        ("depart_calc3", "[{'qualt_dw':0,'qualt_up':0}]"),
    ];

    protected ModelRig Rig { get; private set; } = null!;

    protected SchoolData School => Rig.School;

    protected CollegeMgr Colleges => School.CollegeMgr;

    protected CollegeData College => Colleges.Datas[1];

    /// <summary>What has left the school's purse since <see cref="Start"/>.</summary>
    protected long Spent => ModelRig.StartMoney - Rig.Money;

    /// <summary>Starts the school without any college; the tables given replace the defaults of the same name.</summary>
    protected void StartEmpty(params (string Name, string Json)[] tables) => Rig = new ModelRig([.. Defaults, .. tables]);

    protected void Start(params (string Name, string Json)[] tables)
    {
        StartEmpty(tables);
        Colleges.DoBuild(10, 1);
        Rig.Money = ModelRig.StartMoney;
    }

    protected CollegeData FoundSecondCollege()
    {
        Colleges.DoBuild(11, 12);
        Colleges.Datas[12].Build.Complete();
        return Colleges.Datas[12];
    }

    /// <summary>Gives a college (1 unless named) a cohort paying 1000 each, with so many students on levels 1, 2…</summary>
    protected StudentData AddCohort(int kind, int year, int[] levels, CollegeData? college = null)
    {
        var today = Rig.Calendar.CurrentTime;
        Rig.Calendar.Init(year * 10000 + 901);
        var cohort = (college ?? College).StudentMgr.NewGrade(kind);
        Rig.Calendar.Init(today);
        cohort.SetInfos(levels.Select((students, index) => KeyValuePair.Create(index + 1, students)), 1000);
        School.DoStudentChange();
        return cohort;
    }

    /// <summary>Adds a graduated bachelor class of 100 with a chosen outcome.</summary>
    protected void AddGraduates(int year, int work, int up, int wage, CollegeData? college = null) =>
        AddCohort(Bachelor, year, [100], college).Init(Row($$"""
            {'depart':1,'work_count':{{work}},'up_count':{{up}},'avg_wage':{{wage}},'levels':{'1':'100'} }
            """));

    /// <summary>A table of counts as "key:count" pairs, in its order.</summary>
    protected static string Pairs(IEnumerable<KeyValuePair<int, int>> counts) =>
        string.Join(' ', counts.Select(entry => $"{entry.Key}:{entry.Value}"));
}
