using System.Globalization;

namespace Halvern.Event;

/// <summary>The base of every handler: it shows its event in the stage's popup and holds it until that closes.</summary>
public abstract class BasicHandler(StageManager stage) : Base.EventHandler<SchoolData>(stage.EventMgr, stage.School)
{
    /// <summary>The class's name without "Handler".</summary>
    public string EventName => GetType().Name[..^"Handler".Length];

    protected static ConfManager Tables => ConfManager.Instance;

    protected static UIManage Screens => UIManage.nInstace;

    protected FormInfo? _form_info { get; set; }

    protected StageManager _stage_mgr { get; } = stage;

    protected PopupControl _popup_ctrl { get; } = stage.PopupControl;

    protected CollegeMgr Colleges => _main_info.CollegeMgr;

    protected LongData Money => _main_info.Attr.Money;

    /// <summary>Ends the event, and marks its trigger row so that a mandatory one does not come again after a load.</summary>
    public override void Finish()
    {
        _popup_ctrl.Close();
        if (_form_info != null && Tables.TriggFixeds.TryGetValue(_form_info.key, out TriggFixed? row) && row.must != 0)
        {
            (row.month < 0 ? _main_info.Mtrigg : _main_info.Ytrigg).Append(row.key);
        }
    }

    /// <summary>Fills a table's text; the popup's labels translate it.</summary>
    protected static string Fill(string text, params object[] values) => Texts.Fill(text, values);

    protected static string NameOf(ItemObject row) => row.name;

    protected override bool OnHandle()
    {
        OpenPopup();
        return true;
    }

    protected override void OnFinish()
    {
    }

    protected void OnClose() => base.Finish();

    protected void Toast(string key, params object[] values) => _stage_mgr.OnSchoolPrompt(Texts.Format(key, values));

    protected T Arg<T>(string key) => (T)_event_info!.args[key];

    protected int IntArg(string key) => Convert.ToInt32(Arg<object>(key), CultureInfo.InvariantCulture);

    /// <summary>Builds the popup anew, which also stops the form's countdown: an event waits for its answer.</summary>
    protected bool ShowPopup(string picture, string title, string body, IEnumerable<Choice> choices)
    {
        OpenPopup();
        _popup_ctrl.StartShow().SetPicture(picture, _main_info.TimeMgr.CurrentMonth).SetTitle(title).SetContent(body);
        foreach (Choice choice in choices)
        {
            _popup_ctrl.AddButton(choice.Label, choice.Call, choice.Skin);
        }

        _popup_ctrl.FinishShow();
        return true;
    }

    /// <summary>Leaves for the start view with the event unfinished. The save stays as it is.</summary>
    protected void OnBreakClick()
    {
        _stage_mgr.StopWork();
        App.Current.LoadScene(Scenes.Main);
    }

    private void OpenPopup()
    {
        _popup_ctrl.Open(null, OnClose);
        if (_form_info is { } form)
        {
            _popup_ctrl.StartShow().PlaySound(form.sound).SetTitle(form.title).SetContent(form.content);
            if (form.close > 0)
            {
                _popup_ctrl.SetClose(form.close);
            }
        }
    }
}
