namespace Halvern;

/// <summary>Plays pictures one after another: once, for ever, or in bursts with random pauses between them.</summary>
public sealed class FrameAnima(params string[] ShowSprites) : Component, IUpdatable
{
    private int show_index;
    private float now_time;
    private int showNumber;

    /// <summary>Loops played so far. It is never reset, so after the first bursts each is a single loop.</summary>
    private int dicShowNumber;

    public Picture ShowImage { get; } = new(ShowSprites[0]);

    public bool LoopFlag { get; init; }

    public float FrameTime { get; init; } = 0.1f;

    /// <summary>The range of the pause between bursts, in seconds.</summary>
    public int[] randomTime { get; init; } = [];

    /// <summary>The range of a burst's loop limit; empty for no bursts.</summary>
    public int[] randomShow { get; init; } = [];

    private bool Bursts => randomShow.Length > 0;

    public void Show()
    {
        (show_index, now_time) = (0, 0);
        ShowImage.Art = ShowSprites[0];
        ShowImage.Active = true;
    }

    public void Hide()
    {
        ShowImage.Active = false;
        if (Bursts)
        {
            // Scenery stays off the game's own dice, so that a seed always gives the same game.
            showNumber = Random.Shared.Next(randomShow[0], randomShow[1]);
            Delay(Random.Shared.Next(randomTime[0], randomTime[1]), Show);
        }
    }

    public void Update(float seconds)
    {
        if (ShowImage.Active && (now_time += seconds) > FrameTime)
        {
            now_time = 0;
            NextFrame();
        }
    }

    protected override Node Layout() => ShowImage;

    protected override void OnCreate()
    {
        if (Bursts)
        {
            Hide();
        }
    }

    private void NextFrame()
    {
        if (++show_index >= ShowSprites.Length && LoopFlag)
        {
            show_index = 0;
            if (showNumber < ++dicShowNumber && Bursts)
            {
                Hide();
            }
        }

        if (show_index < ShowSprites.Length)
        {
            ShowImage.Art = ShowSprites[show_index];
        }
        else
        {
            Hide();
        }
    }
}
