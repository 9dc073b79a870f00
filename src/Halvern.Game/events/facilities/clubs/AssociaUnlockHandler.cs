namespace Halvern.Event;

/// <summary>Students ask to found a club of their own, at no cost to the school.</summary>
public sealed class AssociaUnlockHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle() => Show(
        "club",
        Content(NameOf(Tables.AssociaItems[IntArg("id")])),
        new Choice(Form.first, OnAgreeClick),
        new Choice(Form.second, Finish),
        new Choice(Form.third, OnWatchClick));

    private static void OnWatchClick() => Screens.ShowCorporationPanel(true);

    private void OnAgreeClick()
    {
        _main_info.AssociaMgr.Append(IntArg("id"));
        Finish();
    }
}
