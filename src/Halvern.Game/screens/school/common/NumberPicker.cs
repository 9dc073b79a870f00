namespace Halvern;

/// <summary>A whole number up to a cap, set by dragging or typing, with its caption and "value/cap" above.</summary>
public sealed class NumberPicker : Column
{
    private readonly Label reading;

    public NumberPicker(string key, string sliderName, string inputName, string readingName)
    {
        Gap = 0;
        Slider.Name = sliderName;
        Input.Name = inputName;
        reading = Kit.Strong().Named(readingName);
        AddRange([new Row(Kit.Caption(Texts.Show(key)), reading.Grows(), Input) { Gap = 12, Padding = new Edges(8, 0) }, Slider]);
    }

    public ItemSlider Slider { get; } = new() { WholeNumbers = true };

    public ItemInput Input { get; } = new()
    {
        IntegerOnly = true,
        Width = 112,
        Height = 48,
        FontSize = Theme.NoteSize,
        Placeholder = Texts.Show("TypeNumber"),
    };

    public int Value => (int)Slider.Value;

    /// <summary>Starts over with a new cap, without calling anyone back.</summary>
    public void Reset(int value, int cap)
    {
        Slider.SetRange(0, cap);
        Slider.SetQuietly(value);
        Input.Text = "";
        ShowValue();
    }

    public void ShowValue() => reading.Text = $"{Texts.Number(Value)}/{Texts.Number((int)Slider.Max)}";

    /// <summary>Moves the slider to the typed number, if there is one, and empties the input.</summary>
    public void TakeTyped()
    {
        if (Input.TakeNumber((int)Slider.Max) is { } typed)
        {
            Slider.Value = typed;
        }
    }
}
