namespace Halvern;

/// <summary>A figure under its small caption.</summary>
public sealed class Stat : Column
{
    /// <param name="key">The caption's show text; none when it is given with the value.</param>
    /// <param name="align">End in the rows of a list, so that the figures line up.</param>
    public Stat(string key = "", Align align = Align.End)
    {
        Gap = 0;
        Justify = Align.Center;
        Caption.TextAlign = Figure.TextAlign = align;
        AddRange([Caption, Figure]);
        Show(key == "" ? "" : Texts.Show(key), "");
    }

    public Label Caption { get; } = Kit.Caption();

    public Label Figure { get; } = Kit.Strong();

    public string Value
    {
        get => Figure.Text;
        set => Figure.Text = value;
    }

    /// <summary>A caption that elsewhere runs on into its value loses its colon here.</summary>
    public void Show(string caption, string value)
    {
        Caption.Text = caption.TrimEnd('：', ':', ' ');
        Value = value;
    }
}
