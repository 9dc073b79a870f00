namespace Halvern;

/// <summary>A tinted card for one key figure: icon, caption and value.</summary>
public sealed class FigureTile : ListRow
{
    public FigureTile(string icon, string key = "", Tone? tone = null)
    {
        tone ??= Tone.Primary;
        Gap = 16;
        Surface = tone.Box;
        Stat = new Stat(key, Align.Start) { Grow = 1 };
        Stat.Figure.FontSize = Theme.HeadingSize;
        AddRange([new Medallion(icon, tone.OnBox), Stat]);
    }

    public Stat Stat { get; }

    public string Value
    {
        get => Stat.Value;
        set => Stat.Value = value;
    }
}
