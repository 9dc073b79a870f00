/*
 * Shows one partner's name, description and relation, with buttons to invite it or end the
 * partnership. Show fills the row from the partner's config and the school's CooperaData, and
 * gives both buttons the same kind and id, which the click handlers read back. ShowInvitation is
 * an optional second step that moves the invited state from the badge to the button.
 */
namespace Halvern;

/// <summary>A partner that an office looks after, with its relation to the school.</summary>
public sealed class OfficePartnerRow : ListRow
{
    private const float BestRelation = 100;

    private readonly Label nameT = Kit.Strong().Named("nameT");
    private readonly Badge invited = new(Tone.Gain, Texts.Show("PartnerMarked")) { Name = "invited" };
    private readonly Label desc = Kit.Note();
    private readonly Stat gxT = new("RelationDesc") { Name = "gxT", Width = 56 };
    private readonly ProgressBar warmth = new() { Width = 160, Color = Theme.Gold, TrackColor = Theme.Well };
    private readonly itemBtn yqBtn = Kit.Secondary("PartnerMark").Named("yqBtn");
    private readonly itemBtn zzBtn = Kit.Danger("PartnerPart").Named("zzBtn");

    public OfficePartnerRow() =>
        AddRange([Kit.Lines(new Row(nameT, invited), desc).Grows(), gxT, warmth, new Row(yqBtn, zzBtn)]);

    public void Show(CooperaData partners, int id, itemBtn.ClickEvents invite, itemBtn.ClickEvents end)
    {
        CooperaItem partner = ConfManager.Instance.CooperaItem1s[id];
        int relation = partners.Info.Get(id);
        var payload = new CooperationClick(partners.Kind, id);
        nameT.Text = partner.name;
        desc.Text = partner.desc;
        invited.Active = partners.Act.Exist(id);
        gxT.Value = Texts.Number(relation);
        // The bar takes a fraction, so a relation of 75 fills it to 0.75.
        warmth.Value = relation / BestRelation;
        // Only a kind with a positive invite figure gets the button. With -1, PartnerDialog still
        // offers its automatic switch, but the row has no invite button.
        yqBtn.Active = ConfManager.Instance.CooperaKinds[partner.kind].invite > 0;
        yqBtn.InitBtn(invite, payload);
        zzBtn.InitBtn(end, payload);
    }

    /// <summary>Lets the invite button itself tell that this year's invitation is spent, in place of the badge.</summary>
    public void ShowInvitation(bool spent)
    {
        // Call this after Show, which sets the badge again from the partner's saved state.
        invited.Active = false;
        yqBtn.Interactable = !spent;
        yqBtn.Text = Texts.Show(spent ? "alreadyInvite" : "inviteDesc");
    }
}
