/*
 * Presents one kind of partner as a row with emblem, description, count and a details button that
 * carries the kind as its payload.
 */
namespace Halvern;

/// <summary>One kind of partner: where they come from, what they are good for and how many the school has.</summary>
public sealed class PartnerKindRow : ListRow
{
    private static readonly string[] Icons = ["school", "graduation-cap", "briefcase", "building-2", "users"];

    private readonly Medallion emblem = new("handshake");
    private readonly Label nameT = Kit.Strong().Named("nameT");
    private readonly Label descT = Kit.Note().Named("descT");
    private readonly Stat count = new("NumberDesc") { Name = "Text", Width = 120 };
    private readonly itemBtn XQBtn = Kit.Secondary("PartnerDetails").Named("XQBtn");

    public PartnerKindRow()
    {
        MinHeight = 128;
        AddRange([emblem, Kit.Lines(nameT, descT).Grows(), count, XQBtn]);
    }

    public void Show(CooperaData partners, itemBtn.ClickEvents open)
    {
        // Kinds count from 1, so kind 2 takes "graduation-cap"; a kind outside 1 to 5 gets the
        // handshake. The tone turns neutral when the count is 0.
        emblem.Show(Icons.ElementAtOrDefault(partners.Kind - 1) ?? "handshake", partners.Count > 0 ? Tone.Primary : Tone.Neutral);
        nameT.Text = partners.Row.name;
        descT.Text = partners.Row.desc;
        count.Value = Texts.Number(partners.Count);
        XQBtn.InitBtn(open, partners.Kind);
    }
}
