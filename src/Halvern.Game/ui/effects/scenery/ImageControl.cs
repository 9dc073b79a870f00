/*
 * Starts a routine on enabling that sets a picture, steps its opacity up and down on the scenery's
 * beat, and moves on to the next, wrapping at the end. Without pictures it ends at once.
 */
using System.Collections;

namespace Halvern;

/// <summary>Shows its pictures in turn, each growing stronger and fainter again over six seconds.</summary>
public sealed class ImageControl(params string[] ShowSprites) : Component
{
    private const int Steps = 30;
    private const float Faintest = 0.4f;
    private const float Step = 0.01f;
    private const float Pause = 0.1f;

    public Picture ShowImage { get; } = new();

    protected override Node Layout() => ShowImage;

    protected override void OnEnable() => StartRoutine(Cycle());

    private IEnumerator Cycle()
    {
        for (int shown = 0; ShowSprites.Length > 0; shown = (shown + 1) % ShowSprites.Length)
        {
            ShowImage.Art = ShowSprites[shown];
            for (int step = 0; step < 2 * Steps; step++)
            {
                // Step 0 gives 0.4, step 30 the peak of 0.7 and step 59 0.41, so pictures change
                // at their faintest.
                ShowImage.Opacity = Faintest + (Step * (Steps - Math.Abs(Steps - step)));
                yield return SceneryBeat.After(Pause);
            }
        }
    }
}
