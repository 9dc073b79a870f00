namespace Halvern;

/// <summary>The sunken room at the end of a short list, with a few pointers to what will fill it.</summary>
public sealed class Vacancy : Column
{
    private readonly Rows<VacancyPointer> pointers = new(() => new VacancyPointer(), columns: 3) { Gap = 24 };

    public Vacancy()
    {
        Justify = Align.Center;
        Padding = 24;
        Surface = Theme.WellBox;
        Add(pointers);
    }

    /// <summary>Fixed pointers, each an icon and the stem of two show texts: stem + "Title" and "Note".</summary>
    public Vacancy(params IEnumerable<(string Icon, string Words)> fixedPointers)
        : this() => Show(fixedPointers.Select(it => (it.Icon, Texts.Show(it.Words + "Title"), Texts.Show(it.Words + "Note"))));

    /// <summary>It is there only while it has pointers.</summary>
    public void Show(IEnumerable<(string Icon, string Title, string Note)> entries)
    {
        pointers.Fill(entries, (pointer, entry) => pointer.Show(entry.Icon, entry.Title, entry.Note));
        Active = pointers.Shown.Count > 0;
    }
}
