/*
 * Plays the four minigames through the real screens and checks their stages, clocks, misses and
 * rewards. Start opens a game from the list, the driver then clicks tiles or lets time pass, and
 * the reward shows in the pressure and motivation of one cohort. Both values begin at Midway, and
 * AssertPaid measures from there, so whatever else moves them has to be kept out or read
 * beforehand. Games 1, 3 and 4 are played in stages, while game 2 hides a number to be guessed.
 */
using Halvern.Base;
using Halvern.Conf;
using Halvern.Data;
using Halvern.Engine;
using Halvern.Playtest;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class MiniGameTests : IDisposable
{
    private const float Midway = 50;

    private readonly GameDriver game = GameDriver.Open(SampleSchool.Grown);

    /// <summary>A cohort of the last college, far from the bounds of pressure and motivation.</summary>
    private readonly StudentAttr students;

    public MiniGameTests()
    {
        // The attributes are kept by reference, so the tests see what a game pays without looking
        // the cohort up again.
        students = game.School.CollegeMgr.Datas.Values.SelectMany(college => college.StudentMgr.Studying()).Last().Attr;
        students.Press = students.Power = Midway;
    }

    private static ConfManager Tables => ConfManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void ClearingEveryStagePaysTheLastRewardAndADoubleClickRepeatsItOnlyOnce(int number)
    {
        List<EffectObject> stages = StagesOf(number);
        Start(number);
        game.ClearStages(stages.Count);
        // Only the last stage's reward is paid, not the sum of all stages.
        AssertPaid(stages[^1], times: 1);

        game.Settle();
        var yes = game.Get<Widget>("twoPanel/YesBtn");
        // The pixel is worked out before the first click, because the panel is gone afterwards and
        // the second click must still land on the same spot.
        SKPoint pixel = game.ToPixel(yes, new SKPoint(20, 20));
        game.ClickAt(pixel);
        game.ClickAt(pixel);
        game.Advance(30);

        // Two payments in all: one for winning and one for the accepted offer, with nothing for
        // the second click.
        AssertPaid(stages[^1], times: 2);
        Assert.False(FormManager.Instance.CheckOpen());
        Assert.Empty(game.FindAll("twoPanel"));
    }

    /// <summary>The offer is a dialog, not a window: the days go on behind it, and it can still be taken after them.</summary>
    [Fact]
    public void TheClockRunsWhileTheRewardIsOfferedAgainAndTheOfferOutlastsTheDay()
    {
        // Without dated events, no popup of theirs holds the clock instead.
        Tables.TriggFixeds.Clear();
        game.Stage.EventMgr.Reset();
        game.Stage.StartWork();
        Start(1);
        game.ClearStages(Tables.GameColors.Count);
        game.Settle();
        int today = game.Stage.TimeMgr.CurrentTime;

        Assert.True(game.AdvanceUntil(() => game.Stage.TimeMgr.CurrentTime > today));
        (float press, float power) = (students.Press, students.Power);
        game.Click("twoPanel/YesBtn");

        EffectObject last = Tables.GameColors.Values.Last();
        Assert.Equal(press + last.GetEffect(EffectType.StudentPress), students.Press, 0.001f);
        Assert.Equal(power + last.GetEffect(EffectType.StudentPower), students.Power, 0.001f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    public void MissesCountAcrossStagesAndTheLastOnePaysTheStageBefore(int number, int spare)
    {
        // Game 3 ends only on the miss after its count, the other two on the miss that reaches it.
        int misses = Tables.GameItems[number].count + spare;
        Start(number);
        game.ClearStages(1);
        GameTile wrong = game.PressTile(right: false);
        // Only game 3 leaves a wrong tile open to another press; the next stage must open all
        // tiles again in each game.
        Assert.Equal(number == 3, wrong.Interactable);
        game.ClearStages(1);
        Assert.All(game.Tiles(), tile => Assert.True(tile.Interactable));
        Assert.EndsWith($"  (3/{Tables.GameItems[number].stages})", game.Read($"Game{number}/descT"));

        // Starts at 1 because one miss was made in the stage before. The game ends here only if
        // that miss still counts.
        for (int i = 1; i < misses; i++)
        {
            game.PressTile(right: false);
        }

        game.Confirm(yes: false);
        // Two stages were cleared and the third was lost, so the second one, at index 1, is paid.
        AssertPaid(StagesOf(number)[1], times: 1);

        Start(number);
        // A new game shows the full count again, so misses don't carry over from one game to the
        // next.
        Assert.EndsWith($" {Tables.GameItems[number].count}", game.Read(number == 1 ? "Game1/clickT" : "ScoreT"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void SittingStillLosesTheFirstStageWhenItsTimeIsUp(int number)
    {
        int count = Tables.GameItems[number].count;
        // Game 1 has one clock for the stage. In games 3 and 4 each timeout is a miss and starts
        // the clock again: with a count of 3 and 5 seconds, game 3 would last 20 seconds and game
        // 4 would last 15.
        float seconds = number switch
        {
            1 => Tables.GameColors[1].time,
            3 => Tables.GameBlacks[1].time * (count + 1),
            _ => Tables.GameCalcs[1].time * count,
        };
        Start(number);
        // Stops 0.4 seconds short of the end and then goes 0.4 past it, so losing too early and
        // too late both fail.
        game.Advance(seconds - 0.4);
        Assert.Equal("", game.Message);
        game.Advance(0.8);

        Assert.Equal(Texts.Show("gameDesc3"), game.Dismiss());
        Assert.Equal((Midway, Midway), (students.Press, students.Power));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void AGameClosedFromOutsideStopsItsClockAndPaysNothing(int number)
    {
        Start(number);
        game.ClearStages(2);
        // Closes the form directly, without the game having been won or lost; the long wait
        // afterwards gives a clock still running time to show itself.
        FormManager.Instance.OpenForms.Single().Close();
        game.Advance(120);

        Assert.Empty(game.FindAll("twoPanel"));
        Assert.Equal((Midway, Midway), (students.Press, students.Power));
    }

    [Fact]
    public void TheOddTileAloneDiffersInColourAndAnswersOnThePress()
    {
        Start(1);
        GameTile odd = game.Tiles().Single(tile => tile.Data<bool>());
        GameTile plain = game.Tiles().First(tile => tile != odd);
        // With the pointer resting on a plain tile, a hover effect that changed its surface would
        // make a second odd one out.
        game.App.Input.PointerMove(game.ToPixel(plain, new SKPoint(40, 40)));
        Assert.Equal(odd, game.Tiles().GroupBy(tile => tile.Surface).Single(alike => alike.Count() == 1).Single());

        // There is no matching release, so the level must already have gone up on the press.
        game.App.Input.PointerDown(game.ToPixel(odd, new SKPoint(40, 40)));

        Assert.Equal(2, GameListManager.nInstace.nGame1.dicLevel);
        Assert.Equal(Tables.GameColors[2].weight * Tables.GameColors[2].height, game.Tiles().Count);
    }

    [Fact]
    public void TheBlackKeyNeverStaysPut()
    {
        Start(3);
        for (int turn = 0; turn < 200; turn++)
        {
            GameTile black = game.Tiles().Single(tile => tile.Surface!.Fill == SKColors.Black);
            Assert.True(black.Data<bool>());
            // Moves the black key directly. The tile that was black must have lost its mark each
            // time, so a draw that may repeat the old place would fail within these turns.
            GameListManager.nInstace.nGame3.RandomColor();
            Assert.False(black.Data<bool>());
        }
    }

    [Fact]
    public void TheSumsClockShowsItsFullTimeAtOnceAfterEveryAnswer()
    {
        Start(4);
        Assert.EndsWith($" {Tables.GameCalcs[1].time}", game.Read("Game4/clickT"));
        game.Advance(2.5);
        // After 2.5 seconds only two whole seconds have been taken off.
        Assert.EndsWith($" {Tables.GameCalcs[1].time - 2}", game.Read("Game4/clickT"));
        string question = game.Read("showT");

        game.PressTile(right: false);

        Assert.EndsWith($" {Tables.GameCalcs[1].time}", game.Read("Game4/clickT"));
        // A wrong answer starts the clock again but keeps the same question.
        Assert.Equal(question, game.Read("showT"));
    }

    [Fact]
    public void GuessesNarrowTheNumbersFromBothSidesAndFewerOfThemEarnMore()
    {
        float rising = GuessInOrder(lowestFirst: true, out int risingGuesses);
        float falling = GuessInOrder(lowestFirst: false, out int fallingGuesses);
        int hidden = risingGuesses;
        // Counting up from 1 takes as many guesses as the hidden number, counting down from 20
        // takes 21 minus it: for 7 that is 7 and 14.
        Assert.Equal(21 - hidden, fallingGuesses);

        Restart();
        game.Click(game.Tiles()[hidden - 1]);
        float atOnce = students.Power - Midway;
        // The slower of the two orders must still earn something, but less than a first guess that
        // hits.
        Assert.InRange(Math.Min(rising, falling), 0.01f, atOnce - 0.01f);
        game.Confirm();
        Assert.Equal(Midway + (2 * atOnce), students.Power, 0.001f);

        Restart();
        // Guesses the neighbour on the longer side, which stays within 1 to 20. For 14 the guess
        // is 13 and leaves 14 to 20; for 7 it is 8 and leaves 1 to 7.
        int guess = hidden > 10 ? hidden - 1 : hidden + 1;
        game.Click(game.Tiles()[guess - 1]);
        Assert.Equal(
            Enumerable.Range(1, 20).Where(number => hidden > 10 ? number >= hidden : number <= hidden),
            game.Tiles().Where(tile => tile.Interactable).Select(tile => tile.Data<int>()));

        float GuessInOrder(bool lowestFirst, out int guesses)
        {
            Restart();
            // Each guess closes the tiles it rules out, and the right one leaves none open, which
            // ends the loop.
            for (guesses = 0; game.Tiles().FindAll(tile => tile.Interactable) is [_, ..] open; guesses++)
            {
                game.Click(lowestFirst ? open[0] : open[^1]);
            }

            // Declining the offer keeps the reward single, so the two orders can be compared.
            game.Confirm(yes: false);
            return students.Power - Midway;
        }

        // The same seed hides the same number.
        void Restart()
        {
            // Each round must start from Midway, or the reward of the previous one would be
            // counted again.
            students.Power = Midway;
            CommonTool.Seed(7);
            Start(2);
        }
    }

    /// <summary>
    /// Over 10,000 games, each number hides about 500 times: whether each game starts from a seed of its own or a player
    /// plays them one after another. Five standard deviations (22 games each, 110 in all) either way leave room for chance alone.
    /// </summary>
    [Fact]
    public void EveryNumberIsAsLikelyToBeHidden()
    {
        const int games = 10_000;
        Start(2);
        Game2 guessing = GameListManager.nInstace.nGame2;
        // Slots 1 to 20 are counted by the number itself. Slot 0 must stay empty, which shows that
        // 0 is never hidden.
        int[] bySeed = new int[21], inARow = new int[21];
        for (int seed = 0; seed < games; seed++)
        {
            CommonTool.Seed(seed);
            guessing.InitGame();
            bySeed[guessing.Answer]++;
        }

        CommonTool.Seed(1);
        for (int played = 0; played < games; played++)
        {
            guessing.InitGame();
            inARow[guessing.Answer]++;
        }

        foreach (int[] counts in (int[][])[bySeed, inARow])
        {
            Assert.Equal(0, counts[0]);
            Assert.All(counts[1..], count => Assert.InRange(count, 390, 610));
        }
    }

    /// <summary>
    /// The last arm also takes any number other than 1 and 3, so this is of use only for the games
    /// with stages.
    /// </summary>
    private static List<EffectObject> StagesOf(int number) => number switch
    {
        1 => [.. Tables.GameColors.Values],
        3 => [.. Tables.GameBlacks.Values],
        _ => [.. Tables.GameCalcs.Values],
    };

    private void Start(int number)
    {
        game.Screens.ShowGameListPanel(true);
        List<itemBtn> rows = [.. game.FindAll("GameListPanel/XQBtn").Cast<itemBtn>()];
        // The list has one row for each college, and the row wanted is found by the game its
        // college carries.
        Assert.Equal(game.School.CollegeMgr.Datas.Count, rows.Count);
        game.Click(rows.First(row => row.Data<CollegeItem>().game == number));
        // Exactly one form may be open, so a game still open from before would fail here.
        Assert.Equal($"Game{number}", Assert.Single(FormManager.Instance.OpenForms).Name);
    }

    private void AssertPaid(EffectObject stage, int times)
    {
        Assert.Equal(Midway + (times * stage.GetEffect(EffectType.StudentPress)), students.Press, 0.001f);
        Assert.Equal(Midway + (times * stage.GetEffect(EffectType.StudentPower)), students.Power, 0.001f);
    }
}
