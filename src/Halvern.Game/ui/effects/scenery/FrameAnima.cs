using System.Collections;

namespace Halvern;

/// <summary>Plays pictures one after another: once, for ever, or in bursts with random pauses between them.</summary>
public sealed class FrameAnima(params string[] ShowSprites) : Component
{
    private int show_index;
    private int showNumber;
    private Job? playing;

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
        show_index = 0;
        ShowImage.Art = ShowSprites[0];
        ShowImage.Active = true;
        Play();
    }

    public void Hide()
    {
        ShowImage.Active = false;
        playing?.Cancel();
        if (Bursts)
        {
            // Scenery stays off the game's own dice, so that a seed always gives the same game.
            showNumber = Random.Shared.Next(randomShow[0], randomShow[1]);
            Delay(SceneryBeat.Until(App.Current.Scheduler.Now + Random.Shared.Next(randomTime[0], randomTime[1])), Show);
        }
    }

    protected override Node Layout() => ShowImage;

    protected override void OnEnable()
    {
        if (ShowImage.Active)
        {
            Play();
        }
    }

    protected override void OnDisable() => playing?.Cancel();

    protected override void OnCreate()
    {
        // Read on another thread while the scene starts, not on the frame that first shows each one.
        Task.Run(() => Array.ForEach(ShowSprites, art => _ = Artwork.Named(art).Size));
        if (Bursts)
        {
            Hide();
        }
    }

    /// <summary>
    /// A timer of its own, not a step each frame: between pictures the program may sleep. Each picture comes on the
    /// scenery's beat nearest its time, and so at the rate asked for, over the same frames as the rest of the scenery.
    /// </summary>
    private void Play()
    {
        playing?.Cancel();
        playing = ActiveInTree ? StartRoutine(Frames()) : null;
    }

    private IEnumerator Frames()
    {
        double start = App.Current.Scheduler.Now;
        for (int played = 1; ; played++)
        {
            yield return new Wait(SceneryBeat.Until(start + (played * FrameTime)));
            NextFrame();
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
