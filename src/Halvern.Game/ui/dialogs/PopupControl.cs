namespace Halvern;

/// <summary>The one event popup, built anew for each event by a chain of calls.</summary>
public sealed partial class PopupControl : FormControl
{
    private int _button_index;
    private string _close_str = "";

    public void ResetPanel()
    {
        _button_index = 0;
        ListControl.HideChild();
        CloseText.Active = false;
        DownTimer.StopTimer();
    }

    public PopupControl StartShow()
    {
        ResetPanel();
        return this;
    }

    /// <summary>Popups are silent, whatever sound their form names.</summary>
    public PopupControl PlaySound(string sound) => this;

    /// <summary>Shows a subject or a building on the <see cref="PopupPlate"/> beside the text.</summary>
    public PopupControl SetPicture(string name, int month)
    {
        plate.Show(name, month);
        return this;
    }

    public PopupControl SetTitle(string info)
    {
        TitleText.Text = info;
        return this;
    }

    /// <summary>Lines with tabs in them are set as a <see cref="Statement"/>.</summary>
    public PopupControl SetContent(string info)
    {
        ShowBody(info.TrimEnd('\n'));
        return this;
    }

    public PopupControl SetClose(int time) => SetClose(Close, time);

    public PopupControl SetClose(Action call, int time)
    {
        CloseText.Active = true;
        DownTimer.StartTimer(time, TimerUpdate, call);
        return this;
    }

    public void TimerUpdate() => CloseText.Text = Texts.Fill(_close_str, DownTimer.RestTime);

    /// <summary>Adds a button that runs <paramref name="call"/> and nothing else: it does not close the popup.</summary>
    /// <param name="skin">Unless given, the first button is the primary one.</param>
    public PopupControl AddButton(string name, Action call, ButtonSkin? skin = null)
    {
        itemBtn button = ListControl.GetChild(_button_index, NewButton);
        button.Click = call;
        button.Text = name;
        button.Skin = skin ?? (_button_index == 0 ? Skins.Primary : Skins.Secondary);
        button.Active = true;
        _button_index++;
        return this;
    }

    public PopupControl FinishShow()
    {
        story.Position = SKPoint.Empty;
        return this;
    }

    protected override void OnInit()
    {
        _button_index = 0;
        _close_str = ConfManager.GetShowDesc("FormAutoClose");
    }

    protected override void OnOpen() => ResetPanel();
}
