/*
 * Checks how bounded numbers and plain values clamp, compare and announce their changes, by
 * recording what listeners receive and reading the value left afterwards.
 */
namespace Halvern.Tests;

public sealed class ValueDataTests
{
    [Fact]
    public void AClampedChangeIsAnnouncedEvenWhenNothingMoved()
    {
        var data = new IntData(5, 0, 10);
        List<(int, int)> changes = [];
        data.OnValueChange += (old, now) => changes.Add((old, now));

        data.Change(3);
        data.Change(10);
        data.Change(1);
        data.Change(0);
        data.Update(12);
        data.Update(10);
        data.Update(-4);
        data.Value = 20;

        // Change(1) and Update(12) ask for 11 and 12, which clamp to the 10 already held, yet each
        // gives (10, 10); Change(0) and Update(10) ask for 10 itself and stay silent. Setting
        // Value neither clamps nor announces.
        Assert.Equal([(5, 8), (8, 10), (10, 10), (10, 10), (10, 0)], changes);
        Assert.Equal(20, data.Value);
    }

    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(5, 6, false)]
    [InlineData(5, -5, true)]
    [InlineData(5, -6, false)]
    [InlineData(20, 0, true)]
    public void CheckIncludesBothBounds(int value, int delta, bool fits) =>
        Assert.Equal(fits, new IntData(value, 0, 10).Check(delta));

    [Fact]
    public void SumsBeyondTheTypeClampAndDoNotWrap()
    {
        var repute = new IntData(int.MinValue + 1, int.MinValue, int.MaxValue);
        var money = new LongData(long.MaxValue - 1, 0, long.MaxValue);
        // In 32 bits this sum would wrap to int.MaxValue - 3, which lies within the bounds and
        // would pass.
        Assert.False(repute.Check(-5));

        repute.Change(-5);
        money.Change(5);

        Assert.Equal((int.MinValue, long.MaxValue), (repute.Value, money.Value));
    }

    [Fact]
    public void TheIntegerPartTruncatesAndLagsDuringTheEvent()
    {
        var data = new FloatData(2.5f, -10, 10);
        List<int> seen = [];
        data.OnValueChange += (_, _) => seen.Add(data.Intv);

        data.Change(0.6f);
        data.Update(-2.7f);

        // Listeners still see the integer part of the old value: 2 while 3.1 comes in, 3 while
        // -2.7 does.
        Assert.Equal([2, 3], seen);
        Assert.Equal(-2, data.Intv);
    }

    [Fact]
    public void ATextChangesWithItsCaseAndResetDropsTheListeners()
    {
        var name = new ValueData<string>("a");
        List<string> names = [];
        name.OnValueChange += (_, now) => names.Add(now);

        name.Update("a");
        name.Update("A");
        name.Reset("b");
        name.Update("c");

        Assert.Equal(["A"], names);
    }
}
