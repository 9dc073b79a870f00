/*
 * Checks which calendar events an ElementData subscribes to when it is constructed. The test class
 * serves as the root manager of the elements, and its TimeMgr is a Calendar that raises nothing
 * and only notes who subscribes to what. The nested elements differ in the change handlers they
 * override, and that alone decides the expected list.
 */
using Halvern.Base;

namespace Halvern.Tests;

public sealed class ElementDataTests : IRootManager
{
    private readonly Calendar calendar = new();

    public ITimeManager TimeMgr => calendar;

    /// <summary>A past cohort has no rule at all: were it called daily, each day would cost more as the years pass.</summary>
    [Fact]
    public void AnElementHearsOnlyTheChangesItHasARuleFor()
    {
        // The elements are thrown away because construction is all that is needed to subscribe.
        // Idle overrides no change handler and so must be missing from the list.
        _ = new Idle(this);
        _ = new Daily(this);
        _ = new StillDaily(this);
        _ = new Seasonal(this);

        Assert.Equal(["day Daily", "day StillDaily", "month Seasonal", "year Seasonal"], calendar.Heard);
    }

    private class Idle(ElementDataTests root) : ElementData<ElementDataTests>(root)
    {
        public override void Init()
        {
        }

        public override void Reset()
        {
        }
    }

    private class Daily(ElementDataTests root) : Idle(root)
    {
        public override void DayHandle()
        {
        }
    }

    // Its rule is its parent's.
    private sealed class StillDaily(ElementDataTests root) : Daily(root);

    private sealed class Seasonal(ElementDataTests root) : Idle(root)
    {
        public override void MonthHandle()
        {
        }

        public override void YearHandle()
        {
        }
    }

    private sealed class Calendar : ITimeManager
    {
        public event TimeEvent? OnDayChange
        {
            add => Hear("day", value);
            // An element that unsubscribed would fail the test here.
            remove => throw new NotSupportedException();
        }

        public event TimeEvent? OnMonthChange
        {
            add => Hear("month", value);
            remove => throw new NotSupportedException();
        }

        public event TimeEvent? OnYearChange
        {
            add => Hear("year", value);
            remove => throw new NotSupportedException();
        }

        public List<string> Heard { get; } = [];

        public int CurrentYear => 1;

        public int CurrentMonth => 1;

        public int CurrentDay => 1;

        /// <summary>
        /// Year 1, month 1, day 1 in the form yyyymmdd: 1 * 10000 + 1 * 100 + 1.
        /// </summary>
        public int CurrentTime => 10101;

        public void Init(int time)
        {
        }

        /// <summary>
        /// Target is the object the handler is bound to, so the name is that of its runtime type:
        /// StillDaily is noted under its own name although Daily declares the method.
        /// </summary>
        private void Hear(string change, TimeEvent? rule) => Heard.Add($"{change} {rule?.Target?.GetType().Name}");
    }
}
