namespace Halvern;

/// <summary>The sunken room at the end of a short list, with a word on what will fill it.</summary>
public sealed class Vacancy : Row
{
    private readonly Label words = Kit.Note();

    public Vacancy(string icon, string key = "")
    {
        Justify = Align.Center;
        Padding = new Edges(24, 16);
        Surface = Theme.WellBox;
        Text = Texts.Show(key);
        AddRange([new Icon(icon, 40).Inked(Theme.Muted), words]);
    }

    public string Text
    {
        get => words.Text;
        set => words.Text = value;
    }
}
