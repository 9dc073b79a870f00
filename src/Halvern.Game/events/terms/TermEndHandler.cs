namespace Halvern.Event;

/// <summary>Leads to the graduate prediction. The term runs until that is closed.</summary>
public abstract class TermEndHandler(StageManager stage, string picture) : FormHandler(stage)
{
    protected override bool OnHandle() => Announce(picture, Content(_main_info.Syear, _main_info.Syear + 1), OnWatchClick);

    private void OnWatchClick() => Screens.ShowEstimatePanel(true, () =>
    {
        _main_info.Attr.Teach = 0;
        Finish();
    });
}
