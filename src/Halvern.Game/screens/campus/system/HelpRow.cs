/*
 * Sets a lightbulb beside a title and wrapped text, and Show fills them from a help entry, whose
 * key serves as the visible title.
 */
namespace Halvern;

/// <summary>The card of one help entry.</summary>
public sealed class HelpRow : ListRow
{
    private readonly Label title = Kit.Strong().Named("nameT").Inked(Theme.Jade);
    private readonly Label text = new() { Name = "descT", Wrap = true, FontSize = Theme.NoteSize };

    public HelpRow()
    {
        Across = Align.Start;
        Gap = 16;
        AddRange([new Medallion("lightbulb", Tone.Accent, 48), new Column(title, text) { Gap = 4, Grow = 1 }]);
    }

    public void Show(PromptItem entry)
    {
        title.Text = entry.key;
        text.Text = entry.desc;
    }
}
