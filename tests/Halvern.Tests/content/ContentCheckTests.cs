/*
 * Runs the content checks on the shipped tables and on small tables built around one fault, and
 * compares the messages they give. Cases that need the whole check go through Faults, which
 * installs one table, scans a C# snippet under the name Demo.cs and returns the findings as text.
 * The outcome and college tests run a single rule class on a ContentSet instead, and read what it
 * added to the set's Faults. A message names table, row and column, with rows counted from 1, so
 * changing its wording or the row numbering breaks the cases here.
 */
using Halvern.Conf;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public class ContentCheckTests
{
    [Fact]
    public void TheShippedTablesHaveNoFaults()
    {
        List<ConfFailure> faults = ContentCheck.RunOnRepository();

        // The joined faults are the failure message, so the test output names each broken row
        // without a second run.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Each case gives the rows of one table and the start of a message that must be among the
    /// findings. The faulty table can be another than the one given: a library_item with init_level
    /// 1 is reported against library_level, which has no such row. Range tables must join up: 9
    /// followed by 11 faults row 2 of stadium_calc, and 1 followed by 1.01 faults row 2 of
    /// student_grow.
    /// </summary>
    [Theory]
    [InlineData("school_loan", "{'year':1,'rates':5}", "school_loan, row 1, column rates: unknown")]
    [InlineData("school_loan", "{'year':1.5}", "school_loan, row 1, column year: not a 32-bit integer")]
    [InlineData("school_loan", "{'year':1},{'year':1}", "school_loan, row 2: repeats the key 1")]
    [InlineData("electiv_item", "{'college':999}", "electiv_item, row 1, column college: college_item has no id 999")]
    [InlineData("stadium_calc", "{'popular_up':9},{'popular_dw':11,'popular_up':20}", "stadium_calc, row 2, column popular_dw")]
    [InlineData("student_grow", "{'ratio_up':1},{'ratio_dw':1.01,'ratio_up':999}", "student_grow, row 2, column ratio_dw")]
    [InlineData("library_item", "{'id':101,'init_level':1}", "library_level, column level: no row for id 101 level 1")]
    [InlineData("school_level", "{'level':1}", "warning_fine, column level: no row for kind 2 level 1")]
    [InlineData("school_cond", "{'level':2,'lmt_type':111,'lmt_value':1}", "school_cond, row 1, column lmt_value")]
    [InlineData("policy_item", "{'effect_key2':101,'effect_num2':1}", "policy_item, row 1, column effect_key2: follows a gap")]
    [InlineData("project_item", "{'id':1,'need_project':1}", "project_item, row 1, column need_project: the chain")]
    [InlineData("thing_cond", "{'type':2,'compare':1,'value':8},{'type':2,'compare':5,'value':9}", "thing_cond, row 1")]
    [InlineData("thing_effc", "{'type':1002,'operate':1}", "thing_effc, row 1, column type")]
    [InlineData("thing_item", "{'picture':'cta'}", "thing_item, row 1, column picture: there is no art/subjects/cta.svg")]
    [InlineData("prompt_item", "{'picture':'buildings/x'}", "prompt_item, row 1, column picture: there is no art/buildings/x")]
    [InlineData("dormtry_level", "{'id':1,'level':3,'next_days':0.03}", "dormtry_level, row 1, column next_days: upgrading")]
    [InlineData("canteen_rate", "{'id':1,'popular_point':1}", "canteen_rate, column popular_point: one must be negative")]
    [InlineData("trigg_fixed", "{'key':'MonthSettle','day':1,'must':1}", "trigg_fixed, row 1, column month")]
    [InlineData("form_info", "{'key':'SchoolUpg','content':'{2}'}", "form_info, row 1, column content: uses {2}")]
    [InlineData("contest_back", "{'back':-1,'desc':'{3}'}", "contest_back, row 1, column desc: uses {3}")]
    [InlineData("gossip_info", "{'desc':'新闻'}", "lang_info, column key: lacks 1 texts")]
    [InlineData("gossip_info", "{'desc':'ก'}", "gossip_info, row 1, column desc: the font lacks U+0E01")]
    [InlineData("build_item", "{'id':101,'build_cost':-9000000}", "build_item, row 1, column build_cost: must be from 0 to 1000000000")]
    [InlineData("college_item", "{'id':101,'fee2':-1}", "college_item, row 1, column fee2: must be from 0 to 1000000000")]
    [InlineData("subject_item", "{'id':10101,'cost':-190000}", "subject_item, row 1, column cost: must be from 0 to 1000000000")]
    [InlineData("library_level", "{'id':101,'keep_cost':-1}", "library_level, row 1, column keep_cost: must be from 0 to 1000000000")]
    [InlineData("contest_back", "{'money':1000000001}", "contest_back, row 1, column money: must be from 0 to 1000000000")]
    [InlineData("school_level", "{'level':1,'sponsor_money':[-5,5]}", "school_level, row 1, column sponsor_money: must be from 0")]
    [InlineData("const_int", "{'key':'SchoolInitMoney','value':-1}", "const_int, row 1, column value: SchoolInitMoney must be from 0")]
    [InlineData("thing_effc", "{'bid':1,'type':1001,'operate':2,'value':-60000}", "thing_effc, row 1, column value: money must be from 0")]
    public void AFaultIsNamedByTableRowAndColumn(string table, string rows, string fault) =>
        Assert.Contains(Faults("", (table, $"[{rows}]")), found => found.StartsWith(fault, StringComparison.Ordinal));

    /// <summary>
    /// The figures must agree with the effect rows in amount, sign, person and completeness; null
    /// means that nothing is reported. The unit counts as well: 150000000 has to be written as
    /// 1.5亿, and 15000万 is refused although it is the same sum. A wrong price in the label is
    /// reported as column opt, a wrong figure in the outcome text as column desc.
    /// </summary>
    [Theory]
    [InlineData("修（6万）", "资金-6万，全校学生看法+12、压力-3", null)]
    [InlineData("修（6万）", "资金-6万，学生看法+10、压力-3", "desc")]
    [InlineData("修（6万）", "资金-6万，学生看法+12、压力+3", "desc")]
    [InlineData("修（6万）", "资金-6万，教师看法+12，学生压力-3", "desc")]
    [InlineData("修（6万）", "资金-6万，学生看法+12", "desc")]
    [InlineData("修（5万）", "资金-6万，学生看法+12、压力-3", "opt")]
    [InlineData("修（1.5亿）", "资金-1.5亿，学生看法+12、压力-3", null, 150_000_000)]
    [InlineData("修（15000万）", "资金-1.5亿，学生看法+12、压力-3", "opt", 150_000_000)]
    [InlineData("修（1.5亿）", "资金-15000万，学生看法+12、压力-3", "desc", 150_000_000)]
    public void AnOutcomeQuotesItsRealEffects(string label, string figures, string? faultyColumn, int money = 60000)
    {
        // The three tables hang together by bid 1 and option 1. In thing_effc, operate 1 adds and
        // operate 2 takes away, so the rows mean pressure -3, money down by the given amount and
        // opinion +12. With the default of 60000 the money has to read 6万, as 60000 / 10000 = 6.
        IResources tables = TestTables.Install(
            ("thing_item", $"[{{'id':1,'weight':1,'desc':'路','opt1':'{label}'}}]"),
            ("thing_back", $"[{{'bid':1,'id':1,'opt':1,'weight':100,'button':'好','desc':'通了。\\n（{figures}）'}}]"),
            ("thing_effc", "[{'bid':1,'type':1000104,'operate':2,'value':3},{'bid':1,'type':1001,'operate':2,'value':" + money + "},"
                + "{'bid':1,'type':1000101,'operate':1,'value':12}]"));
        var content = new ContentSet(tables);

        new OutcomeFigureRules(content).Check();

        // SingleOrDefault throws on a second match, so this also proves that the row gets at most
        // one fault. Faults of other tables are left out, and a row without a fault gives null,
        // which is what the sound cases expect.
        Assert.Equal(faultyColumn, content.Faults.SingleOrDefault(fault => fault is { Table: "thing_back", Row: 1 })?.Column);
    }

    /// <summary>
    /// In each case something of college 102 still carries a mark of college 101: its picture, its
    /// field, its name or its wording. Field 1011 belongs to 101 through project_kind, and building
    /// 1021 to 102 through cbuild_item, so a cbuild_level row that joins the two crosses colleges.
    /// </summary>
    [Theory]
    [InlineData("build_item", "{'id':102,'kind':1,'icon':'1'}", "build_item, row 2, column icon: 1 is already the picture of college 101")]
    [InlineData("build_item", "{'id':102,'kind':1,'icon':'{N+1}'}", "build_item, row 2, column icon: must be from 1 to {N}: art/colleges has pictures 1 to {N}, and no {N+1}.svg")]
    [InlineData("cbuild_level", "{'id':1021,'level':1,'project_kind':1011}", "cbuild_level, row 1, column project_kind: is a field of college 101, not of 102")]
    [InlineData("project_item", "{'id':10201,'college':102,'kind':1011}", "project_item, row 1, column kind: is a field of college 101, not of 102")]
    [InlineData("teacher_skill", "{'id':10201,'college':102,'project_kind':1011}", "teacher_skill, row 1, column project_kind: is a field of college 101, not of 102")]
    [InlineData("library_item", "{'id':102,'desc':'加快理学院的学习'}", "library_item, row 1, column desc: names 理学院, which is college 101")]
    [InlineData("college_item", "{'id':101,'name':'理学院'},{'id':102,'name':'理学院'}", "college_item, row 2, column name: is word for word the text of college_item row 1, of college 101")]
    [InlineData("subject_item", "{'id':10101,'college':101,'desc':'书'},{'id':10201,'college':102,'desc':'书'}", "subject_item, row 2, column desc: is word for word the text of subject_item row 1, of college 101")]
    public void ACopiedCollegeKeepsNothingOfTheOneItCameFrom(string table, string rows, string fault)
    {
        // {N} stands for the number of college pictures that ship.
        int pictures = CollegeBtns.Pictures(FolderResources.Shipped).Count;
        (rows, fault) = (Shipped(rows), Shipped(fault));
        // A sound pair of colleges with the rows that the rule looks owners up in. The case's own
        // table replaces its entry here, so a case must bring all the rows it needs of that table.
        var tables = new Dictionary<string, string>
        {
            ["college_item"] = "[{'id':101,'name':'理学院'},{'id':102,'name':'文学院'}]",
            ["build_item"] = "[{'id':101,'kind':1,'icon':'1'},{'id':102,'kind':1,'icon':'2'}]",
            ["cbuild_item"] = "[{'id':1021,'college':102}]",
            ["project_kind"] = "[{'kind':1011,'college':101}]",
        };
        if (table != "")
        {
            // The build_item cases keep college 101 and its picture 1 in front, which makes the
            // row under test row 2 and gives it something to collide with.
            tables[table] = table == "build_item" ? $"[{{'id':101,'kind':1,'icon':'1'}},{rows}]" : $"[{rows}]";
        }

        IResources resources = TestTables.Install([.. tables.Select(pair => (pair.Key, pair.Value))]);
        var content = new ContentSet(resources);
        // Empties the list after the set is built, so that Single below counts only what
        // CollegeIdentityRules adds.
        content.Faults.Clear();

        new CollegeIdentityRules(content, resources).Check();

        // Exactly one fault may come back, so a rule that reports the same copy twice fails here.
        // Only the start is compared; the rest of the message may change freely.
        Assert.StartsWith(fault, Assert.Single(content.Faults).ToString(), StringComparison.Ordinal);

        // Keeps the cases valid when pictures are added. With 12 pictures, {N+1} becomes 13 in the
        // row, and the expected message speaks of 1 to 12 and no 13.svg.
        string Shipped(string text) => text.Replace("{N+1}", $"{pictures + 1}").Replace("{N}", $"{pictures}");
    }

    /// <summary>The rules would take the broken table for an empty one and fault every row that leans on it.</summary>
    [Fact]
    public void ABrokenFileIsReportedAlone()
    {
        var resources = new MemoryResources(FolderResources.Shipped) { ["Config/thing_back"] = "[\n{\"bid\":111,\n]" };

        // No sources are passed, so findings about code cannot join in, and Single proves that the
        // rules stayed silent about the other tables.
        List<ConfFailure> faults = ContentCheck.Run(resources, []);

        Assert.Equal("thing_back: Broken JSON on line 3: expected '\"'.", Assert.Single(faults).ToString());
    }

    [Fact]
    public void TheCodeIsSearchedForKeysAndThePlaceholdersItFills()
    {
        const string source = """
            Texts.Format("Two", Join(a, ","), $"{Name("x", 1)}");
            string.Format(CultureInfo.InvariantCulture, DescribeTool.GetShowDesc("Two"), a);
            Texts.Show(kind == "Other" ? "Two" : "Absent");
            ConfManager.GetShowDesc("Two") + ConfManager.GetShowDesc("Stem" + n) + ConfManager.GetConstInt("Speed");
            """;

        IEnumerable<string> faults = Faults(source, ("show_info", "[{'key':'Two','value':'{0}{1}'}]"));

        // Order matters in this comparison: the const_int fault comes first although its line is
        // the last of the source. The filter leaves out faults that the nearly empty tables cause
        // by themselves.
        Assert.Equal(
            [
                "const_int, column key: no row for Speed (Demo.cs:4)",
                "show_info, column key: no row for Absent (Demo.cs:3)",
                "show_info, row 1, column value: uses {1}, but Demo.cs:2 fills 1 placeholders",
                "show_info, row 1, column value: uses {1}, but Demo.cs:3 fills 0 placeholders",
            ],
            faults.Where(fault => fault.Contains("Demo.cs")));
    }

    /// <summary>
    /// Only text that reaches the screen counts, so the log message and the comment are passed
    /// over. An interpolated string is looked up piece by piece: the second line gives 第, 年， and
    /// 未译, while the key "Two" inside the hole is no text of its own.
    /// </summary>
    [Fact]
    public void AFixedTextThatTheCodeDrawsNeedsATraditionalRow()
    {
        const string source = """
            label.Text = "未译" + "已译";
            notice.Text = $"第{year}年，{Texts.Show("Two")}未译";
            Log.Error("日志不译");
            // "注释不译"
            """;

        IEnumerable<string> faults = Faults(source, ("lang_info", "[{'key':'已译','schinese':'已译','tchinese':'已譯'}]"));

        // 已译 is missing from the list because it has a row. 未译 is listed twice, once for each line
        // that draws it.
        Assert.Equal(
            [
                "lang_info, column key: lacks the text \"未译\" (Demo.cs:1): run tools/content/renew_traditional.py",
                "lang_info, column key: lacks the text \"第\" (Demo.cs:2): run tools/content/renew_traditional.py",
                "lang_info, column key: lacks the text \"年，\" (Demo.cs:2): run tools/content/renew_traditional.py",
                "lang_info, column key: lacks the text \"未译\" (Demo.cs:2): run tools/content/renew_traditional.py",
            ],
            faults.Where(fault => fault.Contains("lacks the text")));
        // 已译 occurs in the code and in no other table given here; that use is enough for its
        // lang_info row to pass.
        Assert.DoesNotContain(faults, fault => fault.Contains("no table has this text"));
    }

    /// <summary>
    /// Returns the findings for all tables and not just the given one, so callers pick out what
    /// they mean to test.
    /// </summary>
    private static IEnumerable<string> Faults(string source, (string, string) table) =>
        ContentCheck.Run(TestTables.Install(table), [.. SourceScan.OfText(source, "Demo.cs")]).Select(fault => fault.ToString());
}
