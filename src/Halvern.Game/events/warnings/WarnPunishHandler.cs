/*
 * Repeats the inspection and branches on its result: a cleared school gets a notice, any other is
 * shown its fine, with paying offered only if the money suffices. Paying ends in OnOKClick as
 * well, so both ways close the correction period before finishing.
 */
namespace Halvern.Event;

/// <summary>The inspectors' second visit: the school is cleared or fined. A fine it cannot pay leaves only giving up.</summary>
public sealed class WarnPunishHandler(StageManager stage) : FormHandler(stage)
{
    private WarningKind Kind => Tables.WarningKinds[IntArg("kind")];

    /// <summary>
    /// Depends on the warning's kind and the school's current level, and is looked up again at each
    /// use.
    /// </summary>
    private int Fine => Tables.WarningFines[Kind.kind][_main_info.Attr.Level.Value].fine;

    protected override bool OnHandle()
    {
        if (CheckCorrect(Kind))
        {
            return Announce("exam", Kind.correct_desc, OnOKClick);
        }

        return Show(
            "fine",
            Fill(Kind.ncorrect_desc, Tint.Loss(Texts.Amount(Fine))),
            Money.Check(-Fine) ? new Choice(Form.second, OnPayClick) : new Choice(Form.third, OnBreakClick, Skins.Danger));
    }

    private bool CheckCorrect(WarningKind conf) => !Inspection.FindsShortage(_main_info, conf);

    private void OnOKClick()
    {
        _main_info.WarningMgr.GetData(Kind.kind)!.EndCorrect();
        Finish();
    }

    private void OnPayClick()
    {
        Money.Change(-Fine);
        OnOKClick();
    }
}
