namespace Halvern.Event;

/// <summary>In term, warns of each shortage that the inspectors find on their day of the month.</summary>
public sealed class WarnAppearTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        foreach (WarningKind conf in Tables.WarningKinds.Values.Where(conf => IsInspectedToday(conf) && CheckWarn(conf)))
        {
            Post(("kind", conf.kind));
        }
    }

    private bool IsInspectedToday(WarningKind conf) =>
        _main_info.Attr.InTerm
        && _main_info.WarningMgr.GetData(conf.kind) is { CorrectDay: < 0 } warning
        && warning.WarningDay == Today.CurrentDay
        && (conf.discover_month <= 0 || conf.discover_month == Today.CurrentMonth);

    private bool CheckWarn(WarningKind conf) => Inspection.FindsShortage(_main_info, conf);
}
