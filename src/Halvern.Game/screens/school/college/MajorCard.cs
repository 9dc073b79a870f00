/*
 * Has two looks, set by Show for a real major and by ShowComing for the closing hint. Both write
 * the surface, emblem, texts, visibility of the terms and alignment, so either can follow the
 * other on the same card. A click on the button goes to the handler given to Show, with the
 * major's id as its data.
 */
namespace Halvern;

/// <summary>A major that a college can open, is opening or teaches; or the hint that more will come.</summary>
public sealed class MajorCard : Column
{
    private readonly Medallion emblem = new("book-marked", size: 56);
    private readonly Label name = Kit.Strong().Named("nameT");
    private readonly Label story = Kit.Note();
    private readonly Stat days = new("TimeDesc2", Align.Start) { Name = "timeT", Grow = 1 };
    private readonly Stat cost = new("CostDesc", Align.Start) { Name = "cionT", Grow = 1 };
    private readonly itemBtn open = Kit.Offer().Named("Button").Wide(200);
    private readonly Row heading;
    private readonly Row terms;

    public MajorCard()
    {
        Padding = new Edges(24, 16);
        Gap = 8;
        terms = new Row(days, cost, open) { Padding = new Edges(72, 0, 0, 0) };
        heading = new Row(emblem, Kit.Lines(name, story).Grows()) { Across = Align.Start };
        AddRange([heading, terms]);
    }

    public void Show(SubjectData major, itemBtn.ClickEvents build)
    {
        // Undoes what ShowComing may have set; a property changed in only one of the two methods
        // would linger on a reused card.
        Surface = Theme.CardBox;
        name.Text = major.Item.name;
        story.Text = major.Item.desc;
        days.Value = Texts.Number(major.Item.days);
        cost.Value = Texts.Amount(major.Item.cost);
        terms.Active = true;
        (heading.Grow, Justify) = (1, Align.Start);
        // Only a major not yet opened can be clicked. While it is opening, the button shows the
        // major's own Days, whereas the figure beside it keeps the configured length.
        open.Interactable = major.State == SubjectState.Notopen;
        open.InitBtn(build, major.Ident);
        (open.Text, string icon, Tone tone) = major.State switch
        {
            SubjectState.Notopen => (Texts.Show("Open1Desc"), "book-marked", Tone.Primary),
            SubjectState.Opening => (Texts.Format("TimeDesc3", major.Days), "hourglass", Tone.Accent),
            _ => (Texts.Show("Open2Desc"), "check", Tone.Gain),
        };
        emblem.Show(icon, tone);
    }

    public void ShowComing()
    {
        Surface = Theme.WellBox;
        emblem.Show("lock", Tone.Neutral);
        name.Text = Texts.Show("attractDesc1");
        story.Text = Texts.Show("MajorComing");
        // Hides days, cost and button together; the heading then stops growing and is centred.
        terms.Active = false;
        (heading.Grow, Justify) = (0, Align.Center);
    }
}
