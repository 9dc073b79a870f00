using System.Globalization;
using System.Numerics;

namespace Halvern;

/// <summary>A text input that carries a payload and one callback for the end of editing.</summary>
public sealed class ItemInput : TextInput
{
    public ItemInput() => EditingEnded += _ => InputEnd();

    public delegate void DragEvents(ItemInput input);

    public event DragEvents? dragEvents;

    public object? nData { get; set; } = "";

    public void InitInput(DragEvents? nDragEvents, object? idData)
    {
        dragEvents = nDragEvents;
        nData = idData;
    }

    public void InputEnd() => dragEvents?.Invoke(this);

    public T Data<T>() => (T)nData!;

    /// <summary>Empties the input and gives its whole number, kept between 0 and the cap; null for any other text.</summary>
    public int? TakeNumber(int cap)
    {
        bool isNumber = BigInteger.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out BigInteger typed);
        Text = "";
        return isNumber ? (int)BigInteger.Clamp(typed, 0, Math.Max(0, cap)) : null;
    }
}
