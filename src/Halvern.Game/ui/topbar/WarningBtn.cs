using System.Collections;

namespace Halvern;

/// <summary>Pulses beside the money while it will not last until the next tuition; a click gives the figure.</summary>
public sealed class WarningBtn : itemBtn
{
    private const float Smallest = 0.5f;

    /// <summary>Seconds down to the smallest, and as many back.</summary>
    private const double Half = 0.5;

    // Each change wakes the whole program, so the icon moves in equal steps, each taken when the eased curve comes
    // nearest it: a sixth of the way is under three of its 32 pixels, and no change is spent on a fraction of one.
    private const int StepsEachWay = 6;

    private readonly Icon animaObj = new("triangle-alert");
    private Job? pulsing;

    public WarningBtn()
    {
        Name = nameof(WarningBtn);
        Width = Height = 48;
        Skin = Skins.Alert;
        Click += ClickBtn;
        Add(animaObj);
    }

    public void InitBtn()
    {
        if (!Active)
        {
            Active = true;
            StarAnima();
        }
    }

    public void EndAnima()
    {
        pulsing?.Cancel();
        pulsing = null;
        animaObj.Scale = 1;
        Active = false;
    }

    public void ClickBtn()
    {
        string body = Texts.Format("MoneyWarnDesc", Texts.Amount(StageManager.Instance.School.ExpectFee()));
        TipsPanel.nInstace.ShowOnePanel(Texts.Show("MoneyWarnTitle"), body);
        TipsPanel.nInstace.Illustrate("triangle-alert", Tone.Loss);
    }

    protected override void OnCreate() => Active = false;

    // One routine for the whole pulse: a tween for each half woke the program once more as the next began.
    private void StarAnima()
    {
        pulsing?.Cancel();
        pulsing = StartRoutine(Pulse());
    }

    /// <summary>
    /// Half a second down to the smallest, half a second back, each half easing out. Timed from the start and on the
    /// scenery's beat, so that a late frame shifts no later step and the steps share frames with the rest.
    /// </summary>
    private IEnumerator Pulse()
    {
        double start = App.Current.Scheduler.Now;
        for (int half = 0; ; half++)
        {
            for (int step = 1; step <= StepsEachWay; step++)
            {
                // When the eased way, 1 - (1 - t)², passes the middle between this step and the one before.
                double within = 1 - Math.Sqrt(1 - ((step - 0.5) / StepsEachWay));
                yield return new Wait(SceneryBeat.Until(start + ((half + within) * Half)));
                float way = (float)step / StepsEachWay;
                animaObj.Scale = half % 2 == 0 ? float.Lerp(1, Smallest, way) : float.Lerp(Smallest, 1, way);
            }
        }
    }
}
