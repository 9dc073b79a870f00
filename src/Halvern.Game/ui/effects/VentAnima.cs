/*
 * Drains the queue of PanelAnima one line at a time: StarAnima slides a line in and holds it, then
 * EndAnima slides it out and calls StarAnima again. Active doubles as the running flag, since
 * VentShow starts the ticker only while it is inactive. A line queued meanwhile waits for the
 * chain to reach it.
 */
namespace Halvern;

/// <summary>The news ticker: slides each waiting line in, holds it for as long as it takes to read, and slides it out.</summary>
public sealed class VentAnima : Component
{
    private const float distance = 1200;
    private const float moveTime = 1;

    private readonly PanelAnima nPanelAnima;
    private readonly Label showTxt = new() { Name = "showTxt", FontSize = Theme.NoteSize };

    public VentAnima(PanelAnima queue)
    {
        nPanelAnima = queue;
        Name = nameof(VentAnima);
        Active = false;
        Width = 920;
        Height = 44;
        AlignY = Align.Start;
        Offset = new SKPoint(0, Theme.TopBarHeight + 8);
        Padding = new Edges(20, 0);
        Ink = Theme.OnDark;
        Surface = new Surface(Theme.Smoke.WithAlpha(190), Surface.Pill);
        Add(new Row(new Icon("megaphone", 26).Inked(Theme.Gold), new Node(showTxt) { Clip = true, Grow = 1 }));
    }

    public float stopTime { get; private set; } = 3;

    public void StarAnima()
    {
        // An empty queue gives false and a null line, which hides the strip and ends the chain.
        Active = nPanelAnima.ventStr.TryDequeue(out string? line);
        if (line == null)
        {
            return;
        }

        showTxt.Text = line;
        showTxt.Offset = new SKPoint(distance, 0);
        Tween.Move(showTxt, SKPoint.Empty, moveTime).Then(() =>
        {
            // Up to 10 characters stay 3 seconds; 20 stay 3 + 0.4 * 10 = 7.
            stopTime = 3 + (0.4f * Math.Max(0, line.Length - 10));
            Delay(stopTime, EndAnima);
        });
    }

    public void EndAnima() => Tween.Move(showTxt, new SKPoint(-distance, 0), moveTime).Then(StarAnima);
}
