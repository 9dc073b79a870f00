/*
 * Draws one numbered bead per stage and recolours them all from the current stage each time Show
 * is called.
 */
namespace Halvern;

/// <summary>The stages as numbered beads: cleared, being played, still to come.</summary>
public sealed class StageTrack() : Rows<Label>(NewBead, columns: 5)
{
    private static readonly Tone Cleared = new(Theme.OnDark, Theme.Jade);

    public void Show(int current, int stages) => Fill(Enumerable.Range(1, stages), (bead, stage) =>
    {
        // With stage 3 of 5 current, beads 1 and 2 are cleared, 3 is highlighted, and 4 and 5 are
        // neutral.
        Tone tone = stage < current ? Cleared : stage == current ? Tone.Level : Tone.Neutral;
        bead.Text = Texts.Number(stage);
        bead.Surface = new Surface(tone.Ground, Surface.Pill);
        bead.Ink = tone.Ink;
        if (stage == current)
        {
            bead.Pop();
        }
    });

    private static Label NewBead() =>
        new() { Width = 52, Height = 52, FontSize = Theme.NoteSize, Bold = true, TextAlign = Align.Center };
}
