namespace Halvern;

/// <summary>The message dialog and the confirmation dialog. They show texts as given, and do not stop the clock.</summary>
public sealed partial class TipsPanel : Component
{
    private readonly List<TipClass> nTips = [];

    public static TipsPanel nInstace { get; private set; } = null!;

    /// <summary>Shows a message in place of any other; <paramref name="backEvent"/> runs when it is dismissed.</summary>
    public void ShowOnePanel(string nTitle, string nBody, itemBtn.ClickEvents? backEvent = null, object? nData = null)
    {
        oneTitle.Text = nTitle;
        oneBody.Text = nBody;
        Illustrate("info", Tone.Primary);
        closeBtn.InitBtn(backEvent, nData);
        UIAnima.ShowPanelAnima(onePanel);
    }

    /// <summary>Adds more than words to the message on screen: an icon of its own, and a part beneath the text.</summary>
    public void Illustrate(string icon, Tone tone, Node? detail = null)
    {
        oneEmblem.Show(icon, tone);
        oneDetail.Children.SingleOrDefault()?.Destroy();
        oneDetail.Active = detail != null;
        if (detail != null)
        {
            oneDetail.Add(detail);
        }
    }

    /// <summary>Asks for a yes, after any confirmation that is already on screen.</summary>
    public void ShowTwoPanel(string nTitle, string nBody, itemBtn.ClickEvents? backEvent, object? nData = null)
    {
        if (twoPanel.Active)
        {
            nTips.Add(new TipClass(nTitle, nBody, backEvent, nData));
            return;
        }

        twoTitle.Text = nTitle;
        twoBody.Text = nBody;
        yesBtn.InitBtn(backEvent, nData);
        UIAnima.ShowPanelAnima(twoPanel);
    }

    public void CloseOnePanel() => UIAnima.HidPanelAnima(onePanel);

    public void CloseTwoPanel() => UIAnima.HidPanelAnima(twoPanel, CallShowTips);

    public void CallShowTips()
    {
        if (nTips is [TipClass next, ..])
        {
            ShowTwoPanel(next.title, next.body, next.backEvent, next.nData);
            nTips.RemoveAt(0);
        }
    }

    protected override void OnCreate() => nInstace = this;
}
