/*
 * Sets a picture beside a title and its wrapped description; Show overwrites all three, so a card
 * can be filled again with another entry.
 */
namespace Halvern;

/// <summary>The card of one help entry.</summary>
public sealed class HelpRow : ListRow
{
    private readonly Picture picture = new("", 128) { AlignY = Align.Center };
    private readonly Label title = Kit.Strong().Named("nameT").Inked(Theme.Jade);
    private readonly Label text = new() { Name = "descT", Wrap = true, FontSize = Theme.NoteSize };

    public HelpRow()
    {
        Across = Align.Start;
        Gap = 12;
        Padding = new Edges(12, 16, 24, 16);
        AddRange([picture, new Column(title, text) { Gap = 4, Grow = 1 }]);
    }

    public void Show(PromptItem entry)
    {
        // A bare name such as "carp" becomes "subjects/carp"; a name with a slash is used as it
        // stands.
        picture.Art = PopupPlate.PathOf(entry.picture);
        title.Text = entry.key;
        text.Text = entry.desc;
    }
}
