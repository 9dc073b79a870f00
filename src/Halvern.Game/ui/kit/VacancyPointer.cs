/*
 * Sets an emblem beside a title and a note; it starts without texts, and Show replaces all three.
 */
namespace Halvern;

/// <summary>One entry of a <see cref="Vacancy"/>.</summary>
public sealed class VacancyPointer : Row
{
    private readonly Medallion emblem = new("info");
    private readonly Label title = Kit.Strong().Inked(Theme.Muted);
    private readonly Label note = Kit.Note();

    public VacancyPointer()
    {
        Across = Align.Start;
        // The texts take the width the emblem leaves, and the note wraps within it.
        AddRange([emblem, Kit.Lines(title, note).Grows()]);
    }

    public void Show(string icon, string heading, string text)
    {
        emblem.Show(icon, Tone.Neutral.OnBox);
        (title.Text, note.Text) = (heading, text);
    }
}
