/*
 * Checks the random things of the game: how a numeric code selects a value to compare or change,
 * how a thing is drawn, and how its popup runs to its end. Conditions and effects go straight to
 * ThingCodes, draws go through a ThingCalcTrigger, and whole popups start from the ThingCalc event
 * that Show raises. The tests rewrite the shared Tables and the School's state, so each one sets
 * up the rows, cooldown and records it relies on before it acts. Things empties the condition
 * table, so conditions have to be added after it.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Engine;
using Halvern.Event;
using Halvern.Playtest;
using static Halvern.Tests.TestTables;

namespace Halvern.Tests;

public sealed class RandomThingTests() : EventFixture(SampleSchool.Grown)
{
    private const int Add = 1, Subtract = 2, Multiply = 3, Set = 5;
    private const int Above = 1, AtLeast = 2, Is = 3, IsNot = 4, Below = 5, AtMost = 6;
    /// <summary>
    /// A code is a category in millions, an entity number in thousands and a field in the last
    /// three digits. 3_001_002 is category 3, entity 1, field 2; an entity of zero names nobody in
    /// particular.
    /// </summary>
    private const int SchoolMoney = 1001, CollegeImpact = 1_000_002;

    /// <summary>
    /// A new instance for each use takes the School as it is at that moment.
    /// </summary>
    private ThingCodes Codes => new(School);

    [Fact]
    public void EveryShippedThingFitsThePopupAndEndsByAnyOption()
    {
        // A thing whose conditions fail is refused by the popup, so they are removed to let each
        // one open.
        Tables.ThingConds.Clear();
        foreach (ThingItem thing in Tables.ThingItems.Values)
        {
            for (int option = 0; option < thing.opts.Count; option++)
            {
                // Pressing an option uses the popup up, so the thing is shown afresh for each of
                // its options.
                Show(thing.id);
                Assert.Empty(LayoutAudit.Problems(Game.App));
                Press(option);
                // An option may lead to an outcome popup with a button of its own. Without one the
                // list is empty and nothing is clicked.
                Game.PopupButtons().ForEach(Game.Click);
                Assert.False(PopupOpen, thing.name);
            }
        }
    }

    [Fact]
    public void ConditionsReachTheValueThatTheirCodeNames()
    {
        Game.Stage.TimeMgr.Init(131020);
        // The sum lies above int.MaxValue, so the money row below holds only if the comparison
        // isn't cut down to 32 bits.
        Money = 5_000_000_000;
        School.LibraryMgr.Auto.Value = 1;
        School.StadiumMgr.Open.Value = 0;
        College.Attr.Impact.Update(987_654);
        int first = College.Ident * 1000;
        // Type 2 reads 10 at the time set above, and the rows test both sides of it; the unknown
        // comparison 7 fails. A missing entity (1_999_001) or category (10_000_001) fails even for
        // IsNot, while an unknown field (1_000_077) reads as 0. 4_000_101 reads the shared Auto
        // value, 1, but gives 0 once a library is named.
        int library = School.LibraryMgr.Datas.Keys.First() * 1000;
        (int Type, int Compare, int Value, bool Holds)[] cases =
        [
            (2, Above, 9, true), (2, Above, 10, false), (2, AtLeast, 10, true), (2, AtLeast, 11, false),
            (2, Is, 10, true), (2, IsNot, 10, false), (2, Below, 10, false), (2, Below, 11, true),
            (2, AtMost, 10, true), (2, AtMost, 9, false), (2, 7, 10, false),
            (SchoolMoney, Above, int.MaxValue, true),
            (CollegeImpact, Is, 987_654, true), (CollegeImpact + first, Is, 987_654, true),
            (CollegeImpact + first + 1000, Is, 987_654, false), (1_999_001, IsNot, -1, false),
            (1_000_077, Is, 0, true), (10_000_001, IsNot, -1, false),
            (3_001_002, Is, School.DormtryMgr.GetData(1)!.Capacity, true),
            (4_000_101, Is, 1, true), (4_000_101 + library, Is, 0, true), (5_000_101, Is, 1, false),
            (9_002_001, Is, School.CooperaMgr.GetData(2)!.Count, true),
            .. Enumerable.Range(1, 8).Select(target => ((target * 1_000_000) + 1, AtLeast, 1, true)),
        ];

        Assert.All(cases, row =>
        {
            Assert.Equal(row.Holds, Codes.CheckCond(Cond(row.Type, row.Compare, row.Value), out object? picked));
            Assert.Null(picked);
        });
    }

    [Fact]
    public void EffectsReachTheNamedThePickedOrEveryEntity()
    {
        CollegeData other = School.CollegeMgr.Datas.Values.Last();
        var (library, annex) = (School.LibraryMgr.Datas.Values.First(), School.LibraryMgr.Datas.Values.Last());
        // The rows run in order and build on each other: impact goes from (50, 50) to (45, 50) and
        // then (45, 51). A named entity beats the picked one, a picked object of another kind
        // means all entities, and a missing one changes nothing. Multiply leaves values alone and
        // money stops at 0. Expected values are worked out before the first effect, so the student
        // count is compared with its starting number.
        object none = new();
        (int Type, int Operate, int Value, object Picked, Func<object> Read, object Expected)[] cases =
        [
            (SchoolMoney, Set, 70, none, () => Money, 70L),
            (SchoolMoney, Multiply, 2, none, () => Money, 70L),
            (SchoolMoney, Set, -5, none, () => Money, 0L),
            (CollegeImpact, Set, 50, library, Impacts, (50, 50)),
            (CollegeImpact, Subtract, 5, College, Impacts, (45, 50)),
            (CollegeImpact + (other.Ident * 1000), Add, 1, College, Impacts, (45, 51)),
            (CollegeImpact + 999_000, Add, 1, College, Impacts, (45, 51)),
            (1_000_100, Subtract, 3, none, () => School.CollegeMgr.GetStuCount(1), School.CollegeMgr.GetStuCount(1) - 3),
            (4_000_003, Set, 20, College, Books, (20, 20)),
            (4_000_003, Add, 2, annex, Books, (20, 22)),
            (4_000_003 + (library.Ident * 1000), Subtract, 1, annex, Books, (19, 22)),
            (4_000_101, Set, 0, library, () => School.LibraryMgr.Auto.Value, 0),
            (5_000_101, Multiply, 0, none, () => School.StadiumMgr.Open.Value, 1),
            (5_000_101, Subtract, 1, none, () => School.StadiumMgr.Open.Value, 0),
            (9_003_002, Set, 17, none, () => School.CooperaMgr.GetData(3)!.CondValue(2), 17),
            (10_000_002, Set, 1, College, Impacts, (45, 51)),
        ];

        Assert.All(cases, row =>
        {
            Codes.Apply(Effect(row.Type, row.Operate, row.Value), row.Picked);
            Assert.Equal(row.Expected, row.Read());
        });

        // The pairs hold both entities, so a change that reaches the wrong one shows as well.
        object Impacts() => (College.CondValue(2), other.CondValue(2));
        object Books() => (library.Books.Value, annex.Books.Value);
    }

    [Fact]
    public void AChangedCapacityIsSavedAtOnce()
    {
        Codes.Apply(Effect(3_001_002, Set, 4321), new object());
        // The capacity is read only after the game has been continued, so the change must have
        // reached the save without any further step.
        QuitAndContinue();

        Assert.Equal(4321, School.DormtryMgr.GetData(1)!.Capacity);
    }

    [Fact]
    public void TheDrawRespectsCooldownLimitWeightAndConditionsAndPassesOnTheLastPick()
    {
        College.Attr.Impact.Update(987_654);
        Game.Stage.TimeMgr.Init(131020);
        Things("{'id':1,'weight':0}", "{'id':2,'weight':900}", "{'id':3,'weight':1,'count':1}");
        // Only the first condition holds. If one were enough, thing 2 would win about 900 of 901
        // draws.
        Tables.ThingConds[2] = [Cond(2, Is, 10), Cond(2, Is, 11)];
        // Two conditions pick an entity, first a library and then the college. The last pick is
        // the one passed on, and the third condition, which picks none, doesn't wipe it.
        Tables.ThingConds[3] =
            [Cond(4_000_001, AtLeast, 0, pick: true), Cond(CollegeImpact, Is, 987_654, pick: true), Cond(2, Is, 10)];
        var trigger = new ThingCalcTrigger(Game.Stage);

        Assert.Equal([3, College], Assert.Single(Fire(trigger)).Args.Values);
        // A cooldown above zero stops the draw altogether.
        School.Thing.Value = 1;
        Assert.Empty(Fire(trigger));
        School.Thing.Value = 0;
        // One record uses up the count of 1, which leaves only a thing of weight 0 and one whose
        // conditions fail.
        School.RecordMgr.Thing.Append(3, 1);
        Assert.Empty(Fire(trigger));
        Assert.False(Show(2));
        // A refused popup must not start the cooldown.
        Assert.Equal(0, School.Thing.Value);
    }

    [Theory]
    [InlineData(",'opt1':'a','opt2':'b'", 1, 7)]
    [InlineData(",'opt1':'a','opt2':'b'", 0, 0)]
    [InlineData("", 0, 0)]
    public void WithOrWithoutAnOutcomeAThingIsRecordedAndStartsTheCooldown(string options, int button, int gained)
    {
        Things($"{{'id':1,'count':2{options}}}");
        // Outcomes are keyed by option number from 1, so button 1 leads to key 2. Key 1 holds only
        // a row of weight 0, which is never chosen, so button 0 ends the thing without an outcome.
        Tables.ThingBack2s[1] = new()
        {
            [1] = [new(Row("{'bid':9,'weight':0}"))],
            [2] = [new(Row("{'bid':9,'weight':100,'desc':'told','button':'ok','notify':'toast'}"))],
        };
        Tables.ThingEffcs[9] = [Effect(SchoolMoney, Add, 7)];
        Money = 0;

        Show(1);
        Press(button);
        if (gained > 0)
        {
            Assert.Equal("told", Body);
            Press(0);
            Assert.Equal("toast", Game.Toast);
        }

        Assert.Equal((gained, 1, false), (Money, School.RecordMgr.Thing.Get(1), PopupOpen));
        Assert.True(School.Thing.Value >= ConfManager.GetConstInt("ThingCDTimeMin"));
    }

    private static ThingCond Cond(int type, int compare, int value, bool pick = false) =>
        new(Row($"{{'type':{type},'compare':{compare},'value':{value},'random':{(pick ? 1 : 0)}}}"));

    private static ThingEffc Effect(int type, int operate, int value) =>
        new(Row($"{{'type':{type},'operate':{operate},'value':{value}}}"));

    /// <summary>
    /// The plain object passed as the pick is neither a college nor a library. The result is false
    /// when the popup is refused.
    /// </summary>
    private bool Show(int id) => Game.Raise("ThingCalc", ("id", id), ("obj", new object()));

    private void Things(params string[] rows)
    {
        // A cooldown left above zero would block the next draw.
        School.Thing.Value = 0;
        Tables.ThingConds.Clear();
        Tables.ThingItems.Clear();
        foreach (ThingItem item in rows.Select(row => new ThingItem(Row(row))))
        {
            Tables.ThingItems[item.id] = item;
        }
    }
}
