using Halvern.Base;
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class TimeManagerTests
{
    private readonly TimeManager calendar = new();
    private readonly List<string> heard = [];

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
    public void A_step_sets_the_whole_date_and_then_raises_its_changes_in_order(int from, int to, string changes)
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
    public void A_fault_is_reported_once_and_costs_only_the_rest_of_that_day()
    {
        using var app = new App();
        var stat = new JsonTable { ["handler"] = nameof(AnalyticsStatHandler), ["key"] = "key" };
        app.Root.Add(new ChnlControl()).Init(new JsonTable { ["name"] = "test", ["stat_os"] = stat, ["stat_cn"] = stat });
        List<string> log = [];
        void Listen(LogLevel level, string line) => log.Add(line);
        calendar.OnMonthChange += () => throw new InvalidOperationException("broken rule");
        calendar.OnDayChange += () => Hear("D");
        calendar.OnFault += _ => Hear("fault");
        calendar.Init(20230228);

        Log.Written += Listen;
        calendar.Work();
        calendar.Work();
        Log.Written -= Listen;

        Assert.Equal(["fault20230301", "D20230302"], heard);
        Assert.Equal(["broken rule", log[1], $"Statistic Error: {log[1]}"], log);
        Assert.Contains(nameof(TimeManagerTests), log[1]);
    }

    [Fact]
    public void Whoever_subscribes_during_a_day_first_hears_the_next()
    {
        calendar.OnDayChange += () => calendar.OnDayChange += () => Hear("late");
        calendar.Init(20230915);

        calendar.Work();
        calendar.Work();

        Assert.Equal(["late20230917"], heard);
    }

    private void Hear(string what) => heard.Add($"{what}{calendar.CurrentTime}");
}
