namespace Halvern.Playtest;

/// <summary>
/// Plays the real program for a game year from inside it, as the idle bot does: each popup gets its highlighted or first
/// answer, plans are confirmed, messages dismissed, other windows closed. Then it opens the system window, which holds
/// the clock, and says so on the standard output.
/// </summary>
internal static class YearPlayer
{
    public const string Done = "bench: a year played";

    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(0.25);

    private static int since;
    private static bool done;

    /// <summary>Asks the frame loop to look at the screen four times a second, from a thread of its own.</summary>
    public static void Start() => new Thread(Look) { IsBackground = true, Name = "year player" }.Start();

    private static void Look()
    {
        while (!Volatile.Read(ref done))
        {
            Thread.Sleep(Pace);
            if (FrameQueue.IsEmpty)
            {
                FrameQueue.Post(Act);
            }
        }
    }

    private static void Act()
    {
        var app = App.Current;
        if (done || app.SceneName != Scenes.Main || !GameControl.Instance.StagePanel.ActiveInTree)
        {
            return;
        }

        var hands = new Driver(app);
        int today = StageManager.Instance.TimeMgr.CurrentTime;
        since = since == 0 ? today : since;
        try
        {
            if (TipsPanel.nInstace.onePanel.Active)
            {
                hands.Click("onePanel/CloseBtn");
            }
            else if (Front(hands) is { } window)
            {
                Answer(hands, window);
            }
            else if (today >= since + 10000)
            {
                hands.Click("SystemBtn");
                Volatile.Write(ref done, true);
                Console.WriteLine(Done);
            }
        }
        catch (InvalidOperationException)
        {
            // A window still opening or closing; the next look finds it settled.
        }
    }

    private static FormControl? Front(Driver hands) => FormManager.Instance.CheckOpen()
        ? hands.Nodes.OfType<FormControl>().LastOrDefault(FormManager.Instance.OpenForms.Contains)
        : null;

    private static void Answer(Driver hands, FormControl window)
    {
        switch (window)
        {
            case PopupControl:
                List<itemBtn> buttons = Hands.All<itemBtn>(window, "PopupItem");
                hands.Click(buttons.Find(button => button.Skin == Skins.Primary)
                    ?? buttons.Find(button => button.Skin != Skins.Danger) ?? buttons[0]);
                break;
            case EnrollmentPanel:
                hands.Click(Hands.One<Widget>(window, "QSBtn"));
                break;
            case PlanPanel or ScholarshipPanel or LoanPanel:
                hands.Click(Hands.One<Widget>(window, "YesBtn"));
                break;
            default:
                hands.Click(hands.Nodes.OfType<WindowFrame>().Last(frame => frame.Lineage().Contains(window)).CloseButton);
                break;
        }
    }
}
