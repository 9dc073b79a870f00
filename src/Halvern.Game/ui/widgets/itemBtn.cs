namespace Halvern;

/// <summary>The game's button. It can carry a payload and a callback given the button, so that rows share a handler.</summary>
public class itemBtn : Button
{
    public itemBtn(Action? click = null)
    {
        Click = btnClick;
        Click += click;
    }

    public delegate void ClickEvents(itemBtn btn);

    public event ClickEvents? clickEvents;

    public object? nData { get; set; } = "";

    /// <summary>For buttons whose action makes a sound of its own.</summary>
    public bool Silent { get; init; }

    public void InitBtn(ClickEvents? nClickEvents, object? idData = null)
    {
        clickEvents = nClickEvents;
        nData = idData;
    }

    public void btnClick() => clickEvents?.Invoke(this);

    /// <summary>The payload as the type that the caller stored.</summary>
    public T Data<T>() => (T)nData!;

    protected override void OnClicked()
    {
        if (!Silent)
        {
            SoundControl.nInstace?.PlaySoundEffect("click");
        }

        base.OnClicked();
    }
}
