namespace Halvern;

/// <summary>Stands in for a list that has nothing to show, and says why.</summary>
public sealed class EmptyState : Column
{
    private readonly Label reason = Kit.Paragraph().Inked(Theme.Muted);

    public EmptyState(string icon = "inbox")
    {
        Justify = Align.Center;
        Across = Align.Center;
        Padding = 48;
        reason.TextAlign = Align.Center;
        AddRange([new Medallion(icon, Tone.Neutral, 96), reason]);
    }

    public string Text
    {
        get => reason.Text;
        set => reason.Text = value;
    }
}
