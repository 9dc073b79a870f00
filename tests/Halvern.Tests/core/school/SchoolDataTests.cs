/*
 * Checks what a school stores and what its calendar does to it: saving and reloading, broken
 * records, cooldowns, monthly and yearly marks, and warnings. ModelRig supplies a school in a save
 * slot, and Reload replaces the rig's school with one read from that slot, so a value seen
 * afterwards must have been saved. Cooldown constants are given an equal minimum and maximum,
 * which removes the chance from the draw and lets the tests count days exactly.
 */
using Halvern.Data;
using Halvern.Engine;
using static Halvern.Tests.ModelRig;

namespace Halvern.Tests;

public sealed class SchoolDataTests
{
    [Fact]
    public void ANewGameKeepsNothingOfTheOneItReplaces()
    {
        var rig = new ModelRig(
            Consts(("ThingCDTimeMin", 3), ("ThingCDTimeMax", 3), ("PatentCDTimeMin", 5), ("PatentCDTimeMax", 5)));
        rig.School.Attr.Name.Update("旧校");
        rig.School.Aguide.Append("colg");
        rig.Money = 5;
        rig.Advance(4);
        // After four days the cooldown of 3 rests at 0 instead of going negative or restarting,
        // and that of 5 has 1 left.
        Assert.Equal((0, 1), (rig.School.Thing.Value, rig.School.Patent.Value));
        Assert.Equal(20200105, rig.Reload().TimeMgr.CurrentTime);

        // One object creates the game and another loads it, so the checks below see only what was
        // written to the slot, not leftovers in memory.
        new SchoolData(new Base.TimeManager()).Create(Slot);
        var school = new SchoolData(new Base.TimeManager());
        school.Load(Slot);

        Assert.Equal(("", StartMoney, 20200101), (school.Attr.Name.Value, school.Attr.Money.Value, school.TimeMgr.CurrentTime));
        Assert.Equal((3, 5), (school.Thing.Value, school.Patent.Value));
        Assert.Empty(school.Aguide.Datas);
    }

    /// <summary>
    /// The values lie on both sides of 10^15 and at the top of long, which a double cannot hold
    /// exactly; the whole number has to survive saving.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(999_999_999_999_999)]
    [InlineData(1_000_000_000_000_000)]
    [InlineData(long.MaxValue)]
    public void AnyAmountOfMoneySurvivesAReload(long money)
    {
        var rig = new ModelRig { Money = money };

        Assert.Equal(money, rig.Reload().Attr.Money.Value);
    }

    [Fact]
    public void EveryAttributeSavesOnItsOwnChangeAndOnlyImpactStopsAtZero()
    {
        var rig = new ModelRig();
        Action<SchoolAttr>[] changes =
        [
            attr => attr.Name.Update("杏坛"), attr => attr.Teach = 2, attr => attr.Level.Change(1),
            attr => attr.Impact.Change(-3), attr => attr.Impact.Change(0.3f), attr => attr.Repute.Change(-1.5f),
            attr => attr.Cfeel.Change(-2), attr => attr.Wfeel.Change(-3),
        ];

        // Reloading after every step means that a change which fails to save itself is lost before
        // the next one. The attributes are fetched from rig.School each time because Reload
        // replaces the school.
        foreach (var change in changes)
        {
            change(rig.School.Attr);
            rig.Reload();
        }

        const string Record = """
            {"name":"\u674f\u575b", "teach":2, "money":1000000, "level":2, "impact":0.3,
            "repute":-1.5, "cfeel":-2, "wfeel":-3}
            """;
        Assert.Equal(Record.ReplaceLineEndings(" "), Json.Encode(rig.School.Attr.Pack()));
    }

    [Fact]
    public void BrokenAttributesStartAfreshWhileAnotherBrokenRecordStaysReset()
    {
        var rig = new ModelRig(("warning_kind", "[{'kind':1, 'correct_days':9}]")) { Money = 5 };
        rig.School.WarningMgr.GetData(1)!.StartCorrect();
        // The keys carry the slot number in front. A broken attribute record leads to the starting
        // money rather than 5 or 0, and the broken warning loses its 9 days and reads -1.
        Services.Prefs.SetString("1_attr", "{broken");
        Services.Prefs.SetString("1_warn1", "{broken");

        var school = rig.Reload();

        Assert.Equal(StartMoney, rig.Money);
        Assert.Equal(-1, school.WarningMgr.GetData(1)!.CorrectDay);
    }

    /// <summary>
    /// A share of 100 picks rumours and 0 picks prompts. An empty rumour table yields silence, not
    /// a prompt, and of the prompts only the one for the school's level 1 appears.
    /// </summary>
    [Theory]
    [InlineData(100, "[{'desc':'rumour'}]", "rumour")]
    [InlineData(100, "[]", null)]
    [InlineData(0, "[{'desc':'rumour'}]", "early")]
    public void TheTickerSpeaksWheneverItsCooldownEnds(int rumourShare, string rumours, string? line)
    {
        var rig = new ModelRig(
            Consts(("GossipCDTimeMin", 2), ("GossipCDTimeMax", 2), ("GossipOrPrompt", rumourShare)),
            ("gossip_info", rumours),
            ("prompt_info", "[{'info':'late', 'level':2}, {'info':'early', 'level':1}]"));
        List<string?> lines = [];
        rig.School.OnSchoolNotify += lines.Add;

        rig.Advance(20);

        // Twenty days at a cooldown of 2 give ten lines. The cooldown restarts even when nothing
        // was said, so it reads 2 at the end.
        Assert.Equal(Enumerable.Repeat(line, line is null ? 0 : 10), lines);
        Assert.Equal(2, rig.School.Gossip.Value);
    }

    [Fact]
    public void DoneMarksAreClearedBeforeAnyoneElseHearsOfTheNewMonthOrYear()
    {
        var rig = new ModelRig(Consts(("GameStartTime", 20201130)));
        var school = rig.School;
        school.Ytrigg.Append("yearly");
        school.Mtrigg.Append("monthly");
        school.Sponsor.Value = 1;
        List<(int, int, int)> seen = [];
        // Added after the school has been built, so this listener shows what others find: on 1
        // December only the monthly marks are gone, on 1 January the yearly one as well.
        rig.Calendar.OnMonthChange += () =>
            seen.Add((school.Ytrigg.Datas.Count, school.Mtrigg.Datas.Count, school.Sponsor.Value));

        rig.AdvanceTo(20210101);

        Assert.Equal([(1, 0, 0), (0, 0, 0)], seen);
    }

    /// <summary>
    /// The year changes on 1 July, so 30 June 2020 still belongs to 2019.
    /// </summary>
    [Theory]
    [InlineData(20200630, 2019)]
    [InlineData(20200701, 2020)]
    public void TheSchoolYearBeginsTheDayAfterTheSecondTerm(int date, int year) =>
        Assert.Equal(year, new ModelRig(Consts(("GameStartTime", date))).School.Syear);

    [Fact]
    public void AFunctionOpensAtItsLevelAndOneWithoutARowIsAlwaysOpen()
    {
        var school = new ModelRig(("func_desc", "[{'key':'associa', 'limit':2, 'limit_desc':'not yet'}]")).School;
        // Tuple items are evaluated from left to right, so desc is read after the call has set it.
        Assert.Equal((false, "not yet"), (school.CheckFunc("associa", out var desc), desc));
        Assert.Equal((true, ""), (school.CheckFunc("service", out desc), desc));

        school.Attr.Level.Update(2);

        Assert.Equal((true, ""), (school.CheckFunc("associa", out desc), desc));
    }

    [Fact]
    public void AWarningCountsDownToItsDeadlineAndWaitsThere()
    {
        var rig = new ModelRig(("warning_kind", "[{'kind':1, 'correct_days':3, 'discover_day':[5, 5]}]"));
        // Each use reloads the school, so the test reads and changes stored state only.
        WarningData Warning() => rig.Reload().WarningMgr.GetData(1)!;
        Assert.Equal((0, -1), (Warning().WarningDay, Warning().CorrectDay));

        Warning().StartCorrect();
        rig.Advance(2);
        Assert.Equal(1, Warning().CorrectDay);
        // The three days have long run out, yet the count stays at 0 until EndCorrect sets it to
        // -1, the mark for no correction under way.
        rig.AdvanceTo(20200201);
        Assert.Equal((5, 0), (Warning().WarningDay, Warning().CorrectDay));

        Warning().EndCorrect();
        Assert.Equal(-1, Warning().CorrectDay);
    }

    [Fact]
    public void AnEntityIsNotTakenForOneWithALongerId()
    {
        var rig = new ModelRig(("warning_kind", "[{'kind':10}]"));
        // The save holds a record for kind 10 only. A search by the beginning of the key would
        // take warn10 for warn1 and bring kind 1 to life.
        TestTables.Load(("warning_kind", "[{'kind':1}, {'kind':10}]"));

        var school = rig.Reload();
        Assert.Equal([10], school.WarningMgr.Datas.Keys);

        new WarningData(school, "warn1", 1).Init();
        Assert.NotNull(school.StorageMgr.LoadTable("warn1"));
    }
}
