/*
 * Plays whole years of the game with bots that act through its windows, and judges the game by the
 * Chronicle each run returns. Every run begins with an empty in-memory store, except where a
 * second bot continues the first one's save. The number given to a bot is fixed, so a run can be
 * repeated exactly.
 */
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class BotTests
{
    [Fact]
    public void AYearCanBeClickedThroughAndContinuedTheSameWayEachTime()
    {
        string[] games = [PlayTwice(), PlayTwice()];

        // A second year in the output shows that the second bot went on from the save instead of
        // starting over.
        Assert.Contains("""{"year":2,"level":1,""", games[0]);
        Assert.Equal(games[0], games[1]);
    }

    [Fact]
    public void CareIsRewardedWithTheSecondLevelAndRecklessnessEndsTheSchool()
    {
        Chronicle careful = new CarefulBot(1).Play(4, PreferenceStore.InMemory(), TextWriter.Null);
        // Eight years are only an upper limit here, as GaveUp shows that the school fails along
        // the way.
        Chronicle reckless = new SpendthriftBot(1).Play(8, PreferenceStore.InMemory(), TextWriter.Null);

        Assert.Empty(careful.Errors.Concat(reckless.Errors));
        Assert.Contains(2, careful.Levels.Keys);
        Assert.Null(careful.GaveUp);
        Assert.Contains(nameof(LoanPanel), reckless.Windows);
        Assert.NotNull(reckless.GaveUp);
    }

    [Fact]
    public void ANewcomerWhoSpendsAllButAMonthsCostsLivesThroughTheFirstYear()
    {
        Chronicle hasty = new HastyBot(1).Play(1, PreferenceStore.InMemory(), TextWriter.Null);

        Assert.Empty(hasty.Errors);
        Assert.Null(hasty.GaveUp);
    }

    [Fact]
    public void ABotThatLetsNoTimePassIsReportedAsStuck()
    {
        // A bot that does nothing would otherwise keep Play waiting for the year's end; the run
        // stops with a single error instead.
        Chronicle game = new FrozenBot().Play(1, PreferenceStore.InMemory(), TextWriter.Null);

        Assert.Contains("The clock has stood", Assert.Single(game.Errors));
    }

    /// <summary>
    /// Two bots with the same number share one store and one writer, so the text covers the first
    /// year, the save, the load and the year after.
    /// </summary>
    private static string PlayTwice()
    {
        var store = PreferenceStore.InMemory();
        var lines = new StringWriter();
        Assert.Empty(new IdleBot(3).Play(1, store, lines).Errors);
        Assert.Empty(new IdleBot(3).Play(1, store, lines).Errors);
        return lines.ToString();
    }

    private sealed class FrozenBot() : Bot(1)
    {
        /// <summary>
        /// Left empty on purpose: without an action the clock never moves.
        /// </summary>
        protected override void Act()
        {
        }
    }
}
