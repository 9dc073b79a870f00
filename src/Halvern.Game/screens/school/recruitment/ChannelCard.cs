/*
 * Presents one recruiting channel as a card with picture, description, offer, price and button.
 * Show treats a channel with a non-zero npc as headhunting, which changes the picture, the offer
 * text and the button's label and look. The button reports the channel's kind to the click handler
 * in either case.
 */
namespace Halvern;

/// <summary>One way to find teachers: whom it brings and what it costs.</summary>
public sealed class ChannelCard : Column
{
    private readonly Picture picture = new() { Grow = 1 };
    private readonly Label name = Kit.Heading().Named("nameT");
    private readonly Label story = Kit.Note().Named("descT");
    private readonly Label offer = Kit.Note().Inked(Theme.Jade);
    private readonly Stat price = new("SpendDesc", Align.Start) { Name = "hfT", Grow = 1 };
    private readonly itemBtn button = Kit.Offer().Named("Btn");

    public ChannelCard()
    {
        Surface = Theme.CardBox;
        Padding = 24;
        Gap = 12;
        Height = 588;
        AddRange([picture, name, story.Tall(70), offer, Kit.Rule(), new Row(price, button)]);
    }

    public void Show(RecruitKind channel, int collegeLevel, itemBtn.ClickEvents click)
    {
        bool headhunting = channel.npc != 0;
        // Headhunting is tested first, so the kind matters to the picture only for the other
        // channels.
        picture.Art = headhunting ? "events/partner" : channel.kind == 1 ? "events/graduate" : "events/teacher";
        name.Text = channel.name;
        story.Text = $"({channel.desc})";
        // Headhunting states its number of candidates. The others list a band for each teacher
        // level, looked up by kind and college level, so only they need an entry in RecruitCalcs.
        offer.Text = headhunting
            ? Texts.Format("RecruitCandidates", channel.npc)
            : string.Join("　", ConfManager.Instance.RecruitCalcs[channel.kind][collegeLevel].Select(Describe));
        // A cost of zero or below is shown as a plain 0.
        price.Value = channel.cost <= 0 ? "0" : Texts.Amount(channel.cost);
        button.Text = Texts.Show(headhunting ? "DetailsDesc" : "RecruitDesc");
        button.Skin = headhunting ? Skins.Secondary : Skins.Offer;
        button.InitBtn(click, channel.kind);
    }

    /// <summary>
    /// The upper bound is exclusive, as in the draw that RecruitItem makes, so the text names one
    /// less: 2 and 5 read as 2 to 4. Where both bounds are equal, say 3 and 3, Math.Max keeps the
    /// text at 3 to 3 instead of 3 to 2.
    /// </summary>
    private static string Describe(RecruitCalc band) =>
        Texts.Format(
            "RecruitBand", ConfManager.Instance.TeacherLevels[band.teacher_lv].name, band.min, Math.Max(band.min, band.max - 1));
}
