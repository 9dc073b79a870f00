namespace Halvern.Event;

/// <summary>Delivers a warning; taking note of it starts the correction period.</summary>
public sealed class WarnAppearHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle()
    {
        WarningKind conf = Tables.WarningKinds[IntArg("kind")];
        return Announce("warning", conf.warning_desc + GetSupply(conf), OnOKClick);
    }

    /// <summary>The colleges that lack teachers, for the warning about those.</summary>
    private string GetSupply(WarningKind conf)
    {
        string names = string.Join(',', Colleges.Datas.Values.Where(it => !it.TeacherEnough()).Select(it => NameOf(it.Item)));
        return (WarningType)conf.kind == WarningType.TeacherNotEnough && names != "" ? $"<color=#E09749>({names})</color>" : "";
    }

    private void OnOKClick()
    {
        _main_info.WarningMgr.GetData(IntArg("kind"))!.StartCorrect();
        Finish();
    }
}
