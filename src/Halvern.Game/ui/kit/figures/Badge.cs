namespace Halvern;

/// <summary>A short word on a coloured pill: a level, a kind, a state.</summary>
public sealed class Badge : Label
{
    public Badge(Tone? tone = null, string text = "")
        : base(text)
    {
        FontSize = Theme.NoteSize;
        Bold = true;
        TextAlign = Align.Center;
        Padding = new Edges(16, 4);
        AlignY = Align.Center;
        AlignX = Align.Start;
        Show(text, tone ?? Tone.Primary);
    }

    protected override bool CanShrink => false;

    public void Show(string text, Tone tone)
    {
        Text = text;
        Surface = new Surface(tone.Ground, Surface.Pill);
        Ink = tone.Ink;
    }
}
