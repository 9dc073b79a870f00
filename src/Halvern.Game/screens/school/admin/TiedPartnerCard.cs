namespace Halvern;

/// <summary>A partner that a logistics unit keeps in touch with.</summary>
public sealed class TiedPartnerCard : ListRow
{
    private readonly Label nameT = Kit.Strong().Named("nameT");
    private readonly Label desc = Kit.Note();

    public TiedPartnerCard() => AddRange([new Medallion("handshake", Tone.Accent), Kit.Lines(nameT, desc).Grows()]);

    public void Show(CooperaItem partner)
    {
        nameT.Text = partner.name;
        desc.Text = partner.desc;
    }
}
