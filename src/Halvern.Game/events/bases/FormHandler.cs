namespace Halvern.Event;

/// <summary>A handler whose title, body and labels are the form_info row of its event's name.</summary>
public abstract class FormHandler(StageManager stage) : BasicHandler(stage)
{
    /// <summary>A missing row fails this one event when it comes, not the start of the game.</summary>
    protected FormInfo Form => _form_info ?? throw new InvalidDataException($"form_info has no row {EventName}.");

    protected override void OnInit() => _form_info = Tables.FormInfos.GetValueOrDefault(EventName);

    protected string Content(params object[] values) => Fill(Form.content, values);

    /// <summary>Shows the popup under the form's title.</summary>
    protected bool Show(string picture, string body, params IEnumerable<Choice> choices) =>
        ShowPopup(picture, Form.title, body, choices);

    /// <summary>Shows the popup with the form's first button alone, which finishes the event unless given another task.</summary>
    protected bool Announce(string picture, string body, Action? call = null) =>
        Show(picture, body, new Choice(Form.first, call ?? Finish));
}
