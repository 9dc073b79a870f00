namespace Halvern.Playtest;

/// <summary>Founds the first college, then only confirms what each popup or plan offers. The busier bots build on it.</summary>
public class IdleBot(int seed) : Bot(seed)
{
    private int managed;

    protected sealed override void Act()
    {
        if (Hands.ClearWay())
        {
            return;
        }

        if (Hands.Front is { } window)
        {
            Answer(window);
        }
        else if (managed != School.TimeMgr.CurrentTime && Game.Stage.EventMgr.Pending.Count == 0)
        {
            managed = School.TimeMgr.CurrentTime;
            Manage();
        }
        else
        {
            Game.App.Step(StageManager.Tick);
        }
    }

    /// <summary>What the bot does unasked; called once on each day that nothing is waiting.</summary>
    protected virtual void Manage()
    {
    }

    /// <summary>Picks one of the popup's buttons: the highlighted one, or else the first.</summary>
    protected virtual itemBtn Choose(List<itemBtn> buttons) => buttons.Find(button => button.Skin == Skins.Primary) ?? buttons[0];

    /// <summary>Fills in a plan before it is confirmed.</summary>
    protected virtual void Prepare(FormControl plan)
    {
    }

    private void Answer(FormControl window)
    {
        switch (window)
        {
            case PopupControl:
                itemBtn choice = Choose(Hands.All<itemBtn>(window, "PopupItem"));
                Chronicle.GaveUp = choice.Skin == Skins.Danger ? School.Syear : null;
                Hands.Press(choice);
                break;
            case EnrollmentPanel:
                Prepare(window);
                Hands.Press(window, "QSBtn");
                Game.AdvanceUntil(() => !window.Active);
                break;
            case PlanPanel or ScholarshipPanel or LoanPanel:
                Prepare(window);
                Hands.Press(window, "YesBtn");
                break;
            default:
                Prepare(window);
                Hands.Close(window);
                break;
        }
    }
}
