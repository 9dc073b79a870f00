namespace Halvern;

/// <summary>A tinted strip with a hint or a warning. It is there only while it has a text.</summary>
public sealed class Notice : Row
{
    private readonly Label label = new() { Wrap = true, FontSize = Theme.NoteSize, Grow = 1 };

    public Notice(Tone tone, string icon = "info", string key = "")
    {
        Surface = new Surface(tone.Ground, Theme.CardRadius);
        Ink = tone.Ink;
        Padding = new Edges(24, 12);
        AddRange([new Icon(icon, 28), label]);
        Text = key == "" ? "" : Texts.Show(key);
    }

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            Active = value != "";
        }
    }
}
