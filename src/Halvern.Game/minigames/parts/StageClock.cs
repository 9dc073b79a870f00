namespace Halvern;

/// <summary>Ticks once a second and shows the seconds left over a bar that drains smoothly and reddens near the end.</summary>
public sealed class StageClock(string name) : Component, IUpdatable
{
    private const float Hurry = 3;

    private readonly Label figure = new() { FontSize = Theme.TitleSize, Bold = true, Width = 56, TextAlign = Align.End };
    private readonly ProgressBar bar = new() { Height = 24, Grow = 1, TrackColor = Theme.Well };
    private Job? ticking;
    private float left;
    private float total;
    private float sinceTick;

    /// <summary>Starts anew; the first tick comes one second from now.</summary>
    public void Restart(Action tick)
    {
        Stop();
        sinceTick = 0;
        ticking = Repeat(1, () =>
        {
            sinceTick = 0;
            tick();
        });
    }

    public void Stop() => ticking?.Cancel();

    public void Show(float secondsLeft, float secondsInAll)
    {
        (left, total) = (secondsLeft, secondsInAll);
        figure.Text = Texts.Number((long)left);
        figure.Ink = bar.Color = left <= Hurry ? Theme.Loss : Theme.Jade;
        Update(0);
    }

    public void Update(float seconds)
    {
        sinceTick += seconds;
        bar.Value = (left - sinceTick) / total;
    }

    protected override Node Layout() => new Row(
        new Icon("timer").Inked(Theme.Jade),
        new Row(Kit.Caption(Texts.Show("gameDesc1")), figure) { Name = name, Gap = 8 },
        bar);
}
