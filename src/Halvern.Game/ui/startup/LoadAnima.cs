/*
 * Adds up the frame times and changes the label whenever the sum passes the interval.
 */
namespace Halvern;

/// <summary>The loading text, with one to five dots in turn.</summary>
public sealed class LoadAnima : Component, IUpdatable
{
    private const string Loading = "正在加载";
    private const int MostDots = 5;

    private readonly Label text = Kit.Text(Loading);
    private float pTime;
    private int nIndex;

    public float time { get; init; } = 0.5f;

    public void Update(float seconds)
    {
        pTime += seconds;
        if (pTime > time)
        {
            text.Text = Loading + new string('.', nIndex + 1);
            nIndex = (nIndex + 1) % MostDots;
            // Keeps the overshoot, so the pace holds on average: a step taken at 0.52 leaves 0.02
            // towards the next.
            pTime -= time;
        }
    }

    protected override Node Layout() => text;
}
