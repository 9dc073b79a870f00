namespace Halvern.Event;

/// <summary>News of a facility or partner, with a second button that leads to the screen where it is managed.</summary>
public abstract class FacilityNotice(StageManager stage, string picture) : FormHandler(stage)
{
    protected override bool OnHandle() =>
        Show(picture, Body(IntArg("id")), new Choice(Form.first, Finish), new Choice(Form.second, OnWatchClick));

    protected abstract string Body(int id);

    protected abstract void OnWatchClick();
}
