namespace Halvern;

/// <summary>A figure after its small caption, on one line.</summary>
public sealed class Reading : Row
{
    public Reading(string key)
    {
        Gap = 12;
        Caption = Kit.Caption(Texts.Show(key));
        AddRange([Caption, Figure]);
    }

    public Label Caption { get; }

    public Label Figure { get; } = Kit.Heading();

    public string Value
    {
        get => Figure.Text;
        set => Figure.Text = value;
    }
}
