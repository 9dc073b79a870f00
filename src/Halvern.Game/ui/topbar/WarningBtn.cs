namespace Halvern;

/// <summary>Pulses beside the money while it will not last until the next tuition; a click gives the figure.</summary>
public sealed class WarningBtn : itemBtn
{
    private const float Smallest = 0.5f;

    // Smooth enough for an icon of this size; every frame kept the whole program busy while money ran short.
    private const int PulseSteps = 20;

    private readonly Icon animaObj = new("triangle-alert");
    private Job? pulsing;
    private int step;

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

    // One job for every beat: a tween for each half woke the program once more as the next began.
    private void StarAnima()
    {
        pulsing?.Cancel();
        step = 0;
        pulsing = Repeat(1f / PulseSteps, Pulse);
    }

    /// <summary>Half a second down to the smallest, half a second back, each half easing out.</summary>
    private void Pulse()
    {
        step = (step % PulseSteps) + 1;
        const float half = PulseSteps / 2f;
        bool shrinking = step <= half;
        float within = (shrinking ? step : step - half) / half;
        float eased = 1 - ((1 - within) * (1 - within));
        animaObj.Scale = shrinking ? float.Lerp(1, Smallest, eased) : float.Lerp(Smallest, 1, eased);
    }
}
