namespace Halvern;

/// <summary>Stands in for a list that has nothing to show, and says why.</summary>
public sealed class EmptyState : Column
{
    private readonly Medallion emblem;
    private readonly Picture picture = new("", 176) { Active = false };
    private readonly Label reason = Kit.Paragraph().Inked(Theme.Muted);

    public EmptyState(string icon = "inbox")
    {
        Justify = Align.Center;
        Across = Align.Center;
        Padding = 48;
        reason.TextAlign = Align.Center;
        emblem = new Medallion(icon, Tone.Neutral, 96);
        AddRange([emblem, picture, reason]);
    }

    /// <summary>A drawing in place of the icon, for where there is room.</summary>
    public string Art
    {
        get => picture.Art;
        set => (picture.Art, picture.Active, emblem.Active) = (value, value != "", value == "");
    }

    public string Text
    {
        get => reason.Text;
        set => reason.Text = value;
    }
}
