namespace Halvern;

/// <summary>One part of a whole: its name, its share as a bar, and its count.</summary>
public sealed class ShareLine : Row
{
    private readonly Label nameT = Kit.Strong().Named("nameT").Wide(150);
    private readonly Meter share = new Meter(figureWidth: 96).Named("valueT").Grows();

    public ShareLine()
    {
        MinHeight = 48;
        share.Figure.FontSize = Theme.BodySize;
        AddRange([nameT, share]);
    }

    public void Show(string name, int count, int total)
    {
        nameT.Text = name;
        share.Show(total == 0 ? 0 : (float)count / total, Texts.Number(count));
    }
}
