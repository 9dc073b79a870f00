using ServerSDK;

namespace Halvern.Playtest;

/// <summary>The whole game without a window, from its loading scene on. Tests, pictures and bots all play through it.</summary>
public sealed class GameDriver : Driver, IDisposable
{
    public const int Slot = 1;

    /// <summary>Lines that ordinary clicks log at error level, though nothing went wrong.</summary>
    private static readonly string[] Traces = ["创建场馆", "对外开放:", "当前配置！"];

    private GameDriver(App app)
        : base(app) => Log.Written += Record;

    /// <summary>Every error logged since the launch.</summary>
    public List<string> Errors { get; } = [];

    public StageManager Stage => StageManager.Instance;

    public SchoolData School => Stage.School;

    public UIManage Screens => UIManage.nInstace;

    /// <summary>The toast on screen, or the empty text.</summary>
    public string Toast => ReadIfShown("animaPanel");

    /// <summary>The body of the one-button dialog on screen, or the empty text.</summary>
    public string Message => ReadIfShown("onePanel/Body");

    /// <summary>Starts the program, with the agreement already given, and runs it to the start view.</summary>
    /// <param name="prefs">The store to play on; a fresh one in memory unless given.</param>
    /// <param name="prepare">Runs before the first frame, to put in other services or stored values.</param>
    public static GameDriver Launch(PreferenceStore? prefs = null, Action? prepare = null, int seed = 1)
    {
        var game = new GameDriver(new App());
        Services.Reset();
        ConfManager.Reset();
        CallServer.Reset();
        WordManager.Reset();
        CommonTool.Seed(seed);
        Services.Random = new Random(seed);
        Services.Prefs = prefs ?? Services.Prefs;
        Services.Prefs.SetInt(LanguageTool.save, Services.Prefs.GetInt(LanguageTool.save, (int)LanguageKind.SChinese));
        Services.Prefs.SetInt("Agreement", 1);
        prepare?.Invoke();
        Scenes.Start(game.App);
        game.AdvanceUntil(() => game.App.SceneName == Scenes.Main);
        game.Advance(0.1);
        return game;
    }

    /// <summary>Launches and continues a sample school, with the clock stopped so that no event gets in the way.</summary>
    public static GameDriver Open(SampleSchool sample, Action? prepare = null)
    {
        GameDriver game = Launch(prepare: prepare);
        GameControl.UnPackText(sample.Dump);
        CommonTool.Seed(1);
        game.Continue();
        game.Stage.StopWork();
        game.Advance(0.1);
        return game;
    }

    /// <summary>Whether a line at error level is one of those that ordinary clicks log.</summary>
    public static bool IsTrace(string message) => Traces.Any(trace => message.StartsWith(trace, StringComparison.Ordinal));

    /// <summary>Goes from the start view into the slot's game without clicking.</summary>
    public void Continue(int slot = Slot)
    {
        GameControl.Instance.ChangeView(GameView.Stage1, slot);
        App.Step(0);
    }

    /// <summary>Lets dialogs finish opening or closing.</summary>
    public void Settle() => Advance(UIAnima.AnimaTime + 0.1);

    /// <summary>Answers the confirmation dialog.</summary>
    public void Confirm(bool yes = true) => Answer(yes ? "twoPanel/YesBtn" : "twoPanel/NoBtn");

    /// <summary>Dismisses the one-button dialog and returns what it said.</summary>
    public string Dismiss()
    {
        string said = Message;
        Answer("onePanel/CloseBtn");
        return said;
    }

    /// <summary>Quits as closing the window does. Errors that nobody took out of <see cref="Errors"/> fail the run.</summary>
    public void Dispose()
    {
        App.Dispose();
        Log.Written -= Record;
        if (Errors.Count > 0)
        {
            throw new InvalidOperationException("The game logged errors:\n" + string.Join('\n', Errors.Distinct().Take(10)));
        }
    }

    private void Answer(string button)
    {
        Settle();
        Click(button);
        Settle();
    }

    private string ReadIfShown(string path) => Shows(path) ? Read(path) : "";

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error && !IsTrace(message))
        {
            Errors.Add(message);
        }
    }
}
