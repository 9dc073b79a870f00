/*
 * Lays a progress bar and a text label in one pill-shaped node, and Show sets both in the same
 * call so that they agree.
 */
namespace Halvern;

/// <summary>The bar on a building site, with its figure written across it.</summary>
public sealed class ConstructionBar : Node
{
    private readonly ProgressBar bar = new() { Height = 28, Color = Theme.Gold, TrackColor = Theme.Paper };
    private readonly Label figure = new() { Name = "Text", FontSize = Theme.NoteSize, TextAlign = Align.Center };

    public ConstructionBar()
    {
        (Width, Height) = (184, 34);
        Padding = new Edges(3, 0);
        Ink = Theme.Text;
        Surface = new Surface(Theme.Paper, Surface.Pill) { Shadow = 4 };
        AddRange([bar, figure]);
    }

    /// <summary>
    /// The share is a fraction, the text its finished wording: step 5 of 20 in CollegeBtns arrives
    /// as 0.25 and "25%".
    /// </summary>
    public void Show(float share, string text)
    {
        bar.Value = share;
        figure.Text = text;
    }
}
