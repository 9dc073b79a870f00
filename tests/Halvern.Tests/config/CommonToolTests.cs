/*
 * Checks the random draws and the packing of dates into one integer in CommonTool. The generator
 * is shared static state, so tests that depend on its sequence seed it first.
 */
using Halvern.Base;

namespace Halvern.Tests;

public class CommonToolTests
{
    [Fact]
    public void DrawsKeepTheirBounds()
    {
        CommonTool.Seed(1);

        // The upper bound is left out for integers: 3 to 5 gives just 3 and 4.
        Assert.Equal([3, 4], Enumerable.Range(0, 100).Select(_ => CommonTool.Random(3, 5)).Distinct().Order());
        Assert.All(Enumerable.Range(0, 100), _ => Assert.InRange(CommonTool.Random(-0.1f, 0.3f), -0.1f, 0.3f));
        // An empty or reversed range gives its first bound.
        Assert.Equal((5, 5, 0.5f), (CommonTool.Random(5, 5), CommonTool.Random(5, 2), CommonTool.Random(0.5f, 0.5f)));
    }

    [Fact]
    public void ASeedRepeatsTheDraws()
    {
        Assert.Equal(Draws(7), Draws(7));
        Assert.NotEqual(Draws(7), Draws(8));

        static (int, float) Draws(int seed)
        {
            CommonTool.Seed(seed);
            return (CommonTool.Random(0, int.MaxValue), CommonTool.Random(0f, 1f));
        }
    }

    /// <summary>
    /// The year is kept modulo 10000, so 12345 returns as 2345; month 13 and day 0 pass through
    /// unchecked.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 1, 1)]
    [InlineData(2021, 13, 0, 2021)]
    [InlineData(12345, 12, 31, 2345)]
    public void DatesSplitBackWithAFourDigitYear(int year, int month, int day, int yearBack)
    {
        CommonTool.IntToTime(CommonTool.TimeToInt(year, month, day), out int y, out int m, out int d);

        Assert.Equal((yearBack, month, day), (y, m, d));
    }
}
