namespace Halvern;

/// <summary>A toggle that carries a payload and one callback for its changes.</summary>
public sealed class ToggleBtn : Toggle
{
    public ToggleBtn() => Changed += _ => btnClick();

    public delegate void ClickEvents(ToggleBtn btn);

    public event ClickEvents? clickEvents;

    public object? nData { get; set; }

    public void InitBtn(ClickEvents? nClickEvents, object? toggleData)
    {
        clickEvents = nClickEvents;
        nData = toggleData;
    }

    public void btnClick() => clickEvents?.Invoke(this);

    public T Data<T>() => (T)nData!;
}
