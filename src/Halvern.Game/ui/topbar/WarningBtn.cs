namespace Halvern;

/// <summary>Pulses beside the money while it will not last until the next tuition; a click gives the figure.</summary>
public sealed class WarningBtn : itemBtn
{
    private const string animaID = "WarningBtn";
    private const float HalfPulse = 0.5f;

    // Smooth enough for an icon of this size; every frame kept the whole program busy while money ran short.
    private const int PulseSteps = 20;

    private readonly Icon animaObj = new("triangle-alert");
    private bool isStar;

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
            isStar = Active = true;
            StarAnima();
        }
    }

    public void StarAnima()
    {
        if (isStar)
        {
            Tween.Kill(animaID);
            Pulse(0.5f, () => Pulse(1, StarAnima));
        }
    }

    public void EndAnima()
    {
        Tween.Kill(animaID);
        isStar = Active = false;
    }

    public void ClickBtn()
    {
        string body = Texts.Format("MoneyWarnDesc", Texts.Amount(StageManager.Instance.School.ExpectFee()));
        TipsPanel.nInstace.ShowOnePanel(Texts.Show("MoneyWarnTitle"), body);
        TipsPanel.nInstace.Illustrate("triangle-alert", Tone.Loss);
    }

    protected override void OnCreate() => Active = false;

    private void Pulse(float scale, Action then) => Tween.Scale(animaObj, scale, HalfPulse).PerSecond(PulseSteps).WithId(animaID).Then(then);
}
