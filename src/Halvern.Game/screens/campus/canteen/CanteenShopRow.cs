/*
 * Draws one line of the merchant canteen's list, either as a shop with its rent and an evict
 * button or as a vacancy. Both methods set the emblem, the texts and the visibility of rent and
 * button, so a row can pass from one form to the other.
 */
namespace Halvern;

/// <summary>A shop in the merchant canteen, or the vacancy after the last one.</summary>
public sealed class CanteenShopRow : ListRow
{
    private readonly Medallion emblem = new("utensils");
    private readonly Label nameT = Kit.Strong().Named("nameT");
    private readonly Label desc = Kit.Note();
    private readonly Stat rentT = new("MonthlyRent") { Name = "rentT", MinWidth = 72 };
    private readonly itemBtn button = Kit.Button(Skins.Discreet, "ShopEvict").Named("Button");

    public CanteenShopRow()
    {
        Gap = 16;
        Padding = new Edges(16, 12);
        button.MinWidth = 0;
        AddRange([emblem, Kit.Lines(nameT, desc).Grows(), rentT, button]);
    }

    public void Show(CanteenShop shop, int rent, itemBtn.ClickEvents evict)
    {
        emblem.Show("utensils", Tone.Accent);
        nameT.Text = shop.name;
        desc.Text = shop.desc;
        rentT.Value = Texts.Number(rent);
        rentT.Active = button.Active = true;
        // The payload is the shop's id, which CanteenPanel.zzBtn hands to DelShop.
        button.InitBtn(evict, shop.id);
    }

    public void ShowVacancy()
    {
        emblem.Show("megaphone", Tone.Neutral);
        nameT.Text = Texts.Show("attractDesc");
        desc.Text = Texts.Show("CanteenVacancyNote");
        rentT.Active = button.Active = false;
    }
}
