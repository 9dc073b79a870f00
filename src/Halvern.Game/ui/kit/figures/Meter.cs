namespace Halvern;

/// <summary>A share as a bar beside its figure.</summary>
public sealed class Meter : Row
{
    public Meter(SKColor? color = null, float figureWidth = 72)
    {
        Bar.Color = color ?? Theme.Jade;
        Figure.Width = figureWidth;
        AddRange([Bar, Figure]);
    }

    public ProgressBar Bar { get; } = new() { Grow = 1, TrackColor = Theme.Well };

    public Label Figure { get; } = new() { FontSize = Theme.NoteSize, TextAlign = Align.End };

    /// <summary>Without a text the figure is the share in percent.</summary>
    public void Show(float share, string? text = null)
    {
        Bar.Value = share;
        Figure.Text = text ?? Texts.Percent(share);
    }
}
