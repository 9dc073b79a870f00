/*
 * Shows one line in either of two forms: an attribute with emblem and no bar, or a student level
 * with bar and no emblem. Each method hides the part it doesn't need and neither brings back what
 * the other hid, so a line must keep to one form, as CohortSheet does.
 */
namespace Halvern;

/// <summary>One figure of a cohort, a student level or an attribute, with what it leads to.</summary>
public sealed class CohortLine : Row
{
    private readonly Label name = Kit.Strong().Named("nameT");
    private readonly Label figure = Kit.Heading().Named("valueT");
    private readonly Label explanation = Kit.Note().Named("descT");
    private readonly Medallion emblem = new("users", size: 56);
    private readonly ProgressBar share = new() { Grow = 1, TrackColor = Theme.Well };

    public CohortLine()
    {
        figure.TextAlign = Align.End;
        AddRange([emblem, Kit.Lines(new Row(name, share, figure), explanation).Grows()]);
    }

    public void ShowAttribute(string icon, Tone tone, string key, float value, string text)
    {
        MinHeight = 96;
        share.Active = false;
        emblem.Show(icon, tone);
        name.Text = Texts.Show(key);
        // With the bar hidden, the name takes up the free width and pushes the figure to the end.
        name.Grow = 1;
        figure.Text = Texts.Number((int)value);
        figure.Ink = Theme.Jade;
        explanation.Text = text;
    }

    public void ShowLevel(StudentLevel level, int count, float part, string text)
    {
        emblem.Active = false;
        name.Text = level.name;
        name.Width = 104;
        // A level without students is muted; null restores the normal ink when the line is filled
        // again.
        Ink = count > 0 ? null : Theme.Muted;
        share.Value = part;
        share.Color = StudentLook.ColorOf(level);
        figure.Text = Texts.Number(count) + Texts.Show("PeopleDesc");
        figure.FontSize = Theme.BodySize;
        figure.Width = 112;
        explanation.Text = text;
    }
}
