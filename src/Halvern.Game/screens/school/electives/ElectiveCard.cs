/*
 * Draws one elective in either of two states, on offer or still in preparation. Both public show
 * methods choose the emblem and then pass through one writer, which takes an empty date as the
 * sign of preparation. A card can change state when shown again, since the writer sets the
 * visibility flags and the background each time.
 */
namespace Halvern;

/// <summary>An elective on offer, or the one that a college is still preparing.</summary>
public sealed class ElectiveCard : Column
{
    private readonly Medallion emblem = new("book-open", size: 48);
    private readonly Label name = Kit.Strong().Named("nameT");
    private readonly Badge college = new() { Name = "collegeNameT" };
    private readonly Label story = Kit.Note();
    private readonly Label time = Kit.Caption().Named("timeT").Inked(Theme.Jade);
    private readonly ProgressBar progress = new() { Color = Theme.Gold, TrackColor = Theme.Card };

    public ElectiveCard()
    {
        Padding = new Edges(24, 16);
        Gap = 4;
        AddRange([new Row(emblem, name.Grows()) { Gap = 12 }, story, Kit.Spacer(), new Row(time.Grows(), college), progress]);
    }

    /// <param name="collegeName">Empty in the list of a single college.</param>
    public void Show(int id, int opened, string collegeName = "")
    {
        ElectivItem item = ConfManager.Instance.ElectivItem1s[id];
        emblem.Show(FacilityLook.IconOf(item), Tone.Accent);
        Write(item.name, item.desc, Texts.Date("TimeDesc4", opened), collegeName);
    }

    public void ShowComing(int percent)
    {
        emblem.Show("hourglass", Tone.Neutral.OnBox);
        Write(Texts.Labelled("attractDesc2", percent + "%"), Texts.Show("ElectiveComing"), "", "");
        // The bar takes a fraction, so 40 percent becomes 0.4; the float divisor keeps the
        // division from truncating to 0.
        progress.Value = percent / 100f;
    }

    private void Write(string title, string text, string date, string collegeName)
    {
        (name.Text, story.Text, time.Text, college.Text) = (title, text, date, collegeName);
        // An empty college name hides the badge rather than leaving a blank one.
        college.Active = collegeName != "";
        time.Active = date != "";
        progress.Active = date == "";
        Surface = date == "" ? Theme.WellBox : Theme.CardBox;
    }
}
