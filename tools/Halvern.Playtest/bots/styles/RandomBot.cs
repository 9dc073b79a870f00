/*
 * Plays the game with random input and watches for what breaks. Enter opens a slot; from then on
 * Act makes one move per call: on the title it finds a way back into the school, and on stage it
 * quits and continues, lets the clock run or pokes one widget. CountDays sees each change of date
 * and resets the counters that limit quitting and continuing. A dead end throws, while a changed
 * save or a layout problem is added to Chronicle.Errors.
 */
using SkiaSharp;

namespace Halvern.Playtest;

/// <summary>Clicks whatever it can reach, at any moment; types junk; quits and continues; starts over after a give-up.</summary>
/// <remarks>Its years are counted in days played, since starting over puts the date back.</remarks>
public sealed class RandomBot(int seed) : Bot(seed)
{
    private const int DaysInYear = 365;

    /// <summary>After this many acts on one date it no longer quits, which would get it out of a dead end unnoticed.</summary>
    private const int RestlessActs = 200;

    private const string Unwritable = "\U0001F393";

    /// <summary>
    /// These try the edges of parsing and layout: an int at its maximum, a number too long for a
    /// long, full-width digits that int.Parse rejects, markup, format holes, and texts of 24 and
    /// 300 characters.
    /// </summary>
    private static readonly string[] Junk =
    [
        "", " ", "0", "1", "-1", "7", "120", "3000", "0007", "1.5", "1e9", "2147483647", "99999999999999999999", "１２",
        "青岚", "杏坛书院", new('W', 24), "{0}", "</a>", "<color=#FF0000>", "\"\\", "a\nb", "';--", Unwritable,
        new('长', 300),
    ];

    /// <summary>
    /// Counts changes of date, not the distance between them: a jump over several days adds one,
    /// and so does a date put back.
    /// </summary>
    private int days;
    private int date;
    private int acts;
    /// <summary>
    /// Visits to the title since the date last changed or the bot last started over.
    /// </summary>
    private int returns;

    protected override int Patience => 20_000;

    private bool ClockShouldRun =>
        !FormManager.Instance.CheckOpen() && GuideControl.Instance.Running == null && School.Guide.Value >= Opening.TutorialDone;

    protected override void Enter() => Opening.EnterSlot(Hands);

    /// <summary>
    /// Two years need 730 counted days, whatever the calendar says; the first error ends the run
    /// early.
    /// </summary>
    protected override bool HasPlayed(int years, int since) => days >= years * DaysInYear || Game.Errors.Count > 0;

    protected override void Act()
    {
        if (!OnStage)
        {
            LeaveTitle();
            return;
        }

        CountDays();
        // CountDays has already counted this act, so quitting is possible on acts 1 to 199 of a
        // date.
        if (acts < RestlessActs && OneIn(1500))
        {
            QuitAndContinue();
        }
        else if (ClockShouldRun && !OneIn(8))
        {
            WaitForTheClock();
        }
        else
        {
            Poke(_ => true);
        }
    }

    /// <summary>What quitting must neither add to nor take from.</summary>
    private static (int Date, long Money, int Students, int Teachers) Holdings(SchoolData school)
    {
        var colleges = school.CollegeMgr.Datas.Values;
        var cohorts = colleges.SelectMany(college => college.StudentMgr.Datas.Values).SelectMany(years => years.Values);
        return (
            school.TimeMgr.CurrentTime,
            school.Attr.Money.Value,
            cohorts.Sum(cohort => cohort.Levels.Values.Sum()),
            colleges.Sum(college => college.TeacherMgr.Npcs.TotalCount() + college.TeacherMgr.Stat.Datas.Values.Sum()));
    }

    private bool OneIn(int chances) => Dice.Next(chances) == 0;

    private void CountDays()
    {
        acts++;
        if (date != School.TimeMgr.CurrentTime)
        {
            (date, acts, returns) = (School.TimeMgr.CurrentTime, 0, 0);
            days++;
        }
    }

    private void WaitForTheClock()
    {
        // A new date, a window, a running guide or leaving the stage all end the wait; if none
        // comes in time, the clock is taken to be stuck.
        if (!Game.AdvanceUntil(() => !OnStage || !ClockShouldRun || School.TimeMgr.CurrentTime != date, seconds: 10))
        {
            throw new InvalidOperationException($"The clock stands on {date} with no window open.");
        }
    }

    private void QuitAndContinue()
    {
        // Taken before the relaunch, because School is read afresh afterwards; the tuples compare
        // by value.
        var before = Holdings(School);
        Relaunch();
        Continue();
        if (Holdings(School) != before)
        {
            Chronicle.Errors.Add($"Quitting and continuing turned {before} into {Holdings(School)}.");
        }
    }

    private void LeaveTitle()
    {
        for (int i = Dice.Next(4); i > 0; i--)
        {
            // Slot buttons are left out, so that a stray click neither continues nor restarts a
            // school. A second click would go to a spot, not a widget, and so escape this filter.
            Poke(widget => widget.Parent is not OnfileItem, twice: false);
        }

        // A school that cannot pay meets the same settlement again, however often it is continued.
        if (++returns < 5)
        {
            Continue();
            return;
        }

        // Four visits without a new date continue the school; the fifth comes here and starts
        // over.
        ReachSlots();
        Game.Click("OnfileItem/Button1");
        Game.Confirm();
        returns = 0;
    }

    private void Continue()
    {
        // Checked before the click, so that a save with any broken part stops the run here.
        if (new SlotCheck(Services.Prefs, GameDriver.Slot) is not { Playable: true, Broken.Count: 0 })
        {
            throw new InvalidOperationException($"The save of {date} is taken for a damaged one.");
        }

        ReachSlots();
        Game.Click("OnfileItem/Button2");
    }

    private void ReachSlots()
    {
        Game.Settle();
        for (int tries = 0; !Hands.All<itemBtn>(Game.App.Root, "Button2").Any(Game.CanClick); tries++)
        {
            if (tries == RestlessActs)
            {
                throw new InvalidOperationException("The title does not lead to the slots.");
            }

            Poke(widget => widget.Parent is not OnfileItem, twice: false);
        }
    }

    /// <summary>Works one reachable widget, and lets anything from no time at all to a whole animation pass.</summary>
    private void Poke(Func<Widget, bool> allowed, bool twice = true)
    {
        // After the shuffle the first clickable widget is a random one; if none is clickable, no
        // case matches and only time passes.
        Widget[] widgets = [.. Game.Nodes.OfType<Widget>().Where(allowed)];
        Dice.Shuffle(widgets);
        switch (widgets.FirstOrDefault(Game.CanClick))
        {
            case TextInput input:
                Game.Type(input, Junk[Dice.Next(Junk.Length)], enter: OneIn(2));
                break;
            case Slider slider:
                Game.Slide(slider, slider.Min + (Dice.NextSingle() * (slider.Max - slider.Min)));
                break;
            case ScrollView view:
                // The upper bound is exclusive, so the wheel turns by -9 to 9, and 0 is possible.
                Game.App.Input.Wheel(Middle(view), Dice.Next(-9, 10));
                break;
            case { } widget:
                // Worked out before the click, which may move or remove the widget; the second
                // click then hits whatever lies there now.
                SKPoint spot = Middle(widget);
                Game.Click(widget);
                if (twice && OneIn(5))
                {
                    Game.App.Step(OneIn(2) ? 0 : 0.1);
                    if (OnStage)
                    {
                        Game.ClickAt(spot);
                    }
                }

                break;
        }

        Hands.Look();
        Game.Advance(Dice.Next(4) * 0.1);
        if (OneIn(20))
        {
            Audit();
        }
    }

    private SKPoint Middle(Node node) => Game.ToPixel(node, new SKPoint(node.Size.Width / 2, node.Size.Height / 2));

    private void Audit()
    {
        Game.Settle();

        // A missing glyph or a placeholder that the bot typed itself is no fault of the game.
        string[] typed = [$"U+{char.ConvertToUtf32(Unwritable, 0):X4}", "{0}" + Texts.Show("SchoolDesc")];
        Chronicle.Errors.AddRange(LayoutAudit.Problems(Game.App).Where(problem => !typed.Any(problem.Contains)));
    }
}
