/*
 * Presents one kind of partner as a tall card with picture, description, count and a details
 * button. The button carries the kind as its payload, which the handler passed to Show uses to
 * find the partners.
 */
namespace Halvern;

/// <summary>One kind of partner: where they come from, what they are good for and how many the school has.</summary>
public sealed class PartnerKindCard : Column
{
    /// <summary>
    /// The order matters: kind 1 takes the first picture.
    /// </summary>
    private static readonly string[] Pictures = ["student", "graduate", "money", "policy", "partner"];

    private readonly Picture picture = new() { Height = 200 };
    private readonly Label nameT = Kit.Heading().Named("nameT").Aligned(Align.Center);
    private readonly Label descT = Kit.Note().Named("descT");
    private readonly Stat count = new("NumberDesc", Align.Center) { Name = "countT" };
    private readonly itemBtn XQBtn = Kit.Secondary("PartnerDetails").Named("XQBtn");

    public PartnerKindCard()
    {
        Surface = Theme.CardBox;
        Padding = 24;
        Height = 720;
        count.Figure.FontSize = Theme.HeroSize;
        AddRange([picture, nameT, descT, Kit.Spacer(), Kit.Rule(), count, XQBtn]);
    }

    public void Show(CooperaData partners, itemBtn.ClickEvents open)
    {
        // Kind 3 reads index 2 and gives "events/money"; a kind outside 1 to 5 falls back to
        // "partner".
        picture.Art = "events/" + (Pictures.ElementAtOrDefault(partners.Kind - 1) ?? "partner");
        nameT.Text = partners.Row.name;
        descT.Text = partners.Row.desc;
        count.Value = Texts.Number(partners.Count);
        count.Figure.Ink = partners.Count > 0 ? Theme.Jade : Theme.Muted;
        XQBtn.InitBtn(open, partners.Kind);
    }
}
