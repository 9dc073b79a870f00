using System.Runtime.ExceptionServices;
using Halvern.Base;
using Halvern.Data;
using Halvern.Engine;

namespace Halvern.Tests;

/// <summary>A new school on small tables, an in-memory store and seeded draws, with no stage and no screen.</summary>
public sealed class ModelRig
{
    public const int Slot = 1;
    public const int StartMoney = 1_000_000;

    private static readonly (string Key, int Value)[] DefaultConsts =
        [("GameStartTime", 20200101), ("SchoolInitMoney", StartMoney), ("ExpectCalcMonth", 9), ("Teach2End", 630)];

    /// <summary>Tables not named are empty, apart from three bare school levels and the default constants.</summary>
    public ModelRig(params (string Name, string Json)[] tables)
    {
        Services.Prefs = PreferenceStore.InMemory();
        CommonTool.Seed(1);
        TestTables.Load([Consts(), ("school_level", "[{'level':1}, {'level':2}, {'level':3}]"), .. tables]);
        Calendar = NewCalendar();
        School = new SchoolData(Calendar);
        School.Create(Slot);
    }

    public TimeManager Calendar { get; private set; }

    public SchoolData School { get; private set; }

    /// <summary>The school's money; setting it saves, like any payment.</summary>
    public long Money
    {
        get => School.Attr.Money.Value;
        set => School.Attr.Money.Update(value);
    }

    /// <summary>The constants table: these values on top of the defaults.</summary>
    public static (string Name, string Json) Consts(params (string Key, int Value)[] values)
    {
        var rows = DefaultConsts.Concat(values).Select(row => new JsonTable { ["key"] = row.Key, ["value"] = row.Value });
        return ("const_int", Json.Encode(rows));
    }

    /// <summary>Plays some days. A fault in a rule fails the test, where the game would log it and go on.</summary>
    public void Advance(int days = 1)
    {
        for (var day = 0; day < days; day++)
        {
            Calendar.Work();
        }
    }

    /// <summary>Plays up to and including a date (yyyymmdd).</summary>
    public void AdvanceTo(int date)
    {
        while (Calendar.CurrentTime < date)
        {
            Calendar.Work();
        }
    }

    /// <summary>Flushes the save and goes on with a school loaded from it. Entities fetched before are stale after.</summary>
    public SchoolData Reload()
    {
        School.StorageMgr.ForceSave();
        Calendar = NewCalendar();
        School = new SchoolData(Calendar);
        School.Load(Slot);
        return School;
    }

    private static TimeManager NewCalendar()
    {
        var calendar = new TimeManager();
        calendar.OnFault += ExceptionDispatchInfo.Throw;
        return calendar;
    }
}
