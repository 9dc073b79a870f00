namespace Halvern.Event;

/// <summary>In term, brings the inspectors back for each warning whose correction period has run out.</summary>
public sealed class WarnPunishTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        foreach (int kind in Tables.WarningKinds.Keys)
        {
            if (_main_info.Attr.InTerm && _main_info.WarningMgr.GetData(kind) is { CorrectDay: 0 })
            {
                Post(("kind", kind));
            }
        }
    }
}
