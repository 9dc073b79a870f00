namespace Halvern.Playtest;

/// <summary>Plays the game through its widgets for some years. A style of play is what it does in <see cref="Act"/>.</summary>
public abstract class Bot(int seed)
{
    private PreferenceStore prefs = null!;
    private EventManager? heard;
    private int launches;

    /// <summary>Raised before each act on the stage, for a watcher that follows the school as it plays.</summary>
    public event Action? Acting;

    public GameDriver Game { get; private set; } = null!;

    public Hands Hands { get; private set; } = null!;

    public Chronicle Chronicle { get; private set; } = null!;

    /// <summary>The bot's own luck, apart from the game's.</summary>
    public Random Dice { get; } = new(seed);

    public SchoolData School => Game.School;

    /// <summary>The name of the event that came up last: what the popup is about.</summary>
    public string Topic { get; private set; } = "";

    /// <summary>Whether a school is on screen, rather than the title.</summary>
    protected bool OnStage => Game.App.SceneName == Scenes.Main && GameControl.Instance.StagePanel.ActiveInTree;

    /// <summary>How many acts may pass on one date before the bot counts as stuck.</summary>
    protected virtual int Patience => 2000;

    /// <summary>Plays on from the first slot of the store, or founds a school there.</summary>
    public Chronicle Play(int years, PreferenceStore store, TextWriter output, TextWriter? diary = null)
    {
        prefs = store;
        Chronicle = new Chronicle(output, diary);
        Launch();
        try
        {
            Enter();
            PlayFor(years);
        }
        catch (InvalidOperationException fault)
        {
            string open = string.Join(", ", FormManager.Instance.OpenForms.Select(window => window.Name));
            Chronicle.Errors.Add($"Stuck after the event \"{Topic}\" with [{open}] open: {fault}");
        }
        finally
        {
            Quit();
        }

        Chronicle.Conclude();
        return Chronicle;
    }

    /// <summary>Clicks, or lets time pass. Throws <see cref="InvalidOperationException"/> at a dead end.</summary>
    protected abstract void Act();

    /// <summary>Goes from the title into the game, through whatever is left of the tutorial, and sets the fast speed.</summary>
    protected virtual void Enter()
    {
        Opening.EnterSlot(Hands);
        Observe();
        Opening.FinishTutorial(Hands, Dice);
    }

    protected virtual bool HasPlayed(int years, int since) => OnStage && School.TimeMgr.CurrentTime >= since + (years * 10000);

    /// <summary>Closes the program and starts it again on the same store, at the title.</summary>
    protected void Relaunch()
    {
        Quit();
        Launch();
    }

    private void Launch()
    {
        Game = GameDriver.Launch(prefs, seed: seed + (launches++ * 1000));
        Hands = new Hands(Game, Chronicle);
    }

    private void Quit()
    {
        Game.App.Dispose();
        Chronicle.Errors.AddRange(Game.Errors);
        Game.Errors.Clear();
        Game.Dispose();
    }

    private void PlayFor(int years)
    {
        int since = School.TimeMgr.CurrentTime;
        int today = 0;
        int acts = 0;
        while (!HasPlayed(years, since) && Chronicle.GaveUp == null)
        {
            if (OnStage)
            {
                Acting?.Invoke();
            }

            Act();
            Observe();
            if (OnStage && School.TimeMgr.CurrentTime != today)
            {
                (today, acts) = (School.TimeMgr.CurrentTime, 0);
            }
            else if (++acts > Patience)
            {
                throw new InvalidOperationException($"The clock has stood on {today} for {Patience} acts.");
            }
        }
    }

    private void Observe()
    {
        Hands.Look();
        if (!OnStage)
        {
            return;
        }

        // Each visit to the title makes a new stage.
        if (heard != Game.Stage.EventMgr)
        {
            heard = Game.Stage.EventMgr;
            heard.Shown += info => Topic = info.name;
            Chronicle.Hear(Game.Stage);
        }

        Chronicle.Follow(School);
    }
}
