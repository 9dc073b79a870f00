/*
 * Moves a TimeManager on by one day with each call of Work and collects in heard what its events
 * report. Each entry is a label followed by CurrentTime, a date written as yyyymmdd, so it shows
 * both the order of the events and the date their handlers saw.
 */
using Halvern.Base;
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class TimeManagerTests
{
    private readonly TimeManager calendar = new();
    private readonly List<string> heard = [];

    /// <summary>
    /// The letters give the order of the events: year, month, day, although the handlers are
    /// attached the other way round. 2100 is no leap year, so 28 February leads to 1 March; 2000 is
    /// one.
    /// </summary>
    [Theory]
    [InlineData(20231231, 20240101, "YMD")]
    [InlineData(20231230, 20231231, "D")]
    [InlineData(20240131, 20240201, "MD")]
    [InlineData(20240430, 20240501, "MD")]
    [InlineData(20240228, 20240229, "D")]
    [InlineData(20240229, 20240301, "MD")]
    [InlineData(20230228, 20230301, "MD")]
    [InlineData(21000228, 21000301, "MD")]
    [InlineData(20000228, 20000229, "D")]
    public void AStepSetsTheWholeDateAndThenRaisesItsChangesInOrder(int from, int to, string changes)
    {
        calendar.OnDayChange += () => Hear("D");
        calendar.OnMonthChange += () => Hear("M");
        calendar.OnYearChange += () => Hear("Y");

        calendar.Init(from);
        calendar.Work();

        Assert.Equal(changes.Select(change => $"{change}{to}"), heard);
        Assert.Equal((to / 10000, to / 100 % 100, to % 100), (calendar.CurrentYear, calendar.CurrentMonth, calendar.CurrentDay));
    }

    [Fact]
    public void AFaultIsReportedOnceAndCostsOnlyTheRestOfThatDay()
    {
        using var app = new App();
        var stat = new JsonTable { ["handler"] = nameof(AnalyticsStatHandler), ["key"] = "key" };
        app.Root.Add(new ChnlControl()).Init(new JsonTable { ["name"] = "test", ["stat_os"] = stat, ["stat_cn"] = stat });
        calendar.OnMonthChange += () => throw new InvalidOperationException("broken rule");
        calendar.OnDayChange += () => Hear("D");
        calendar.OnFault += _ => Hear("fault");
        // The first step reaches 1 March, where the month handler throws and the day event is
        // lost. The second changes no month, so the day is heard again.
        calendar.Init(20230228);

        using var log = new LogWatch();
        calendar.Work();
        calendar.Work();

        Assert.Equal(["fault20230301", "D20230302"], heard);
        // The second line is compared with itself; what this pins is the count of three and that
        // the last line repeats the second.
        Assert.Equal(["broken rule", log.Lines[1], $"Statistic Error: {log.Lines[1]}"], log.Lines);
        Assert.Contains(nameof(TimeManagerTests), log.Lines[1]);
    }

    [Fact]
    public void WhoeverSubscribesDuringADayFirstHearsTheNext()
    {
        // Each day adds one more listener. The one added on the 16th first hears the 17th, and the
        // one added on the 17th hears nothing yet.
        calendar.OnDayChange += () => calendar.OnDayChange += () => Hear("late");
        calendar.Init(20230915);

        calendar.Work();
        calendar.Work();

        Assert.Equal(["late20230917"], heard);
    }

    private void Hear(string what) => heard.Add($"{what}{calendar.CurrentTime}");
}
