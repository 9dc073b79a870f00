/*
 * Plays popups and money changes on a grown school while a Chronicle listens, then reads the JSON
 * lines it wrote. Begin sets the clock and attaches the chronicle to the stage and the school, so
 * it must run before the first Show. Moving the clock to NextYear is what parts the output into
 * the two lines that are checked.
 */
using Halvern.Base;
using Halvern.Conf;
using Halvern.Playtest;
using static Halvern.Tests.TestTables;

namespace Halvern.Tests;

public sealed class ChronicleTests() : EventFixture(SampleSchool.Grown)
{
    private const int ThisYear = 130901, NextYear = 140702;

    private readonly StringWriter lines = new();

    [Fact]
    public void AYearCountsTheRandomThingsShownAndAllMoneyThatLeft()
    {
        Tables.ThingConds.Clear();
        Tables.ThingItems.Clear();
        foreach (string row in (string[])["{'id':1,'name':'猫'}", "{'id':2,'name':'雨'}"])
        {
            var thing = new ThingItem(Row(row));
            Tables.ThingItems[thing.id] = thing;
        }

        Chronicle chronicle = Begin();
        Show("ThingCalc", 1);
        Show("ThingCalc", 2);
        Show("ThingCalc", 1);
        // Read before the month is settled, because the settlement's costs are half of the
        // expected sum. The gains of 2 * costs and 5678 must not offset it: spent is costs + 1234.
        long costs = School.GetExpend();
        Money += 2 * costs;
        Show("MonthSettle");
        Money -= 1234;
        Money += 5678;
        Game.Stage.TimeMgr.Init(NextYear);
        // Falls in the second year, so the first line still counts three things.
        Show("ThingCalc", 1);
        chronicle.Conclude();

        string[] written = lines.ToString().Split('\n');
        Assert.Contains($"\"things\":3,\"new_things\":2,\"thing_ids\":[1,2,1],\"spent\":{costs + 1234}}}", written[0]);
        Assert.Contains("\"thing_repeats\":3,", written[1]);
    }

    private Chronicle Begin()
    {
        Game.Stage.TimeMgr.Init(ThisYear);
        Game.Stage.TimeMgr.Work();
        Game.Stage.EventMgr.Reset();
        var chronicle = new Chronicle(lines);
        chronicle.Hear(Game.Stage);
        chronicle.Follow(School);
        return chronicle;
    }

    /// <summary>Queues an event as its trigger would, and takes its first answer until the popup is gone.</summary>
    private void Show(string name, int thing = 0)
    {
        EventInfo info = Game.Stage.EventMgr.AllocEvent();
        (info.name, info.args["id"], info.args["obj"]) = (name, thing, new object());
        Game.Stage.EventMgr.AppendEvent(info);
        // Appending only queues the event; the popup opens as the game advances.
        Game.AdvanceUntil(() => PopupOpen);
        while (PopupOpen)
        {
            Press(0);
        }
    }
}
