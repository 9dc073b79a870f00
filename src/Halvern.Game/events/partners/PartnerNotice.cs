namespace Halvern.Event;

/// <summary>News of a partner, in the words of the partner's kind.</summary>
public abstract class PartnerNotice(StageManager stage, Func<CooperaKind, string> wording) : FacilityNotice(stage, "partner")
{
    protected override string Body(int id)
    {
        CooperaItem partner = Tables.CooperaItem1s[id];
        return Fill(wording(Tables.CooperaKinds[partner.kind]), Tint.Key(NameOf(partner)));
    }

    protected override void OnWatchClick() => Screens.ShowAdminPanel(true, Finish);
}
