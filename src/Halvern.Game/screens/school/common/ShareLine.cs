/*
 * Puts a name beside a meter; the overload with a level colours the bar, then hands over to the
 * one with a name, which leaves the colour alone.
 */
namespace Halvern;

/// <summary>One part of a whole: its name, its share as a bar, and its count.</summary>
public sealed class ShareLine : Row
{
    private readonly Label nameT = Kit.Strong().Named("nameT");
    private readonly Meter share = new Meter(figureWidth: 72).Named("valueT").Grows();

    public ShareLine(float nameWidth = 150)
    {
        MinHeight = 48;
        nameT.Width = nameWidth;
        share.Figure.FontSize = Theme.BodySize;
        AddRange([nameT, share]);
    }

    public void Show(StudentLevel level, int count, int total)
    {
        share.Bar.Color = StudentLook.ColorOf(level);
        Show(level.name, count, total);
    }

    public void Show(string name, int count, int total)
    {
        nameT.Text = name;
        // A total of 0 gives an empty bar instead of dividing by zero; 5 of 20 gives 0.25.
        share.Show(total == 0 ? 0 : (float)count / total, Texts.Number(count));
    }
}
