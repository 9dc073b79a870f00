namespace Halvern;

/// <summary>A slider that carries a payload and one callback for its changes.</summary>
public sealed class ItemSlider : Slider
{
    public ItemSlider() => Changed += _ => DragClick();

    public delegate void DragEvents(ItemSlider slider);

    public event DragEvents? dragEvents;

    public object? nData { get; set; } = "";

    public void InitSlider(DragEvents? nDragEvents, object? idData)
    {
        dragEvents = nDragEvents;
        nData = idData;
    }

    public void DragClick() => dragEvents?.Invoke(this);

    public T Data<T>() => (T)nData!;
}
