namespace Halvern;

/// <summary>One figure of a cohort, a student level or an attribute, with what it leads to.</summary>
public sealed class CohortLine : Row
{
    private readonly Label name = Kit.Strong().Named("nameT");
    private readonly Label explanation = Kit.Note().Named("descT");
    private readonly Medallion emblem = new("users", size: 56);
    private readonly ProgressBar share = new() { Width = 240, TrackColor = Theme.Well };

    public CohortLine() => AddRange([emblem, Kit.Lines(new Row(name.Grows(), share), explanation).Grows()]);

    public void ShowAttribute(string icon, Tone tone, string key, float value, string text)
    {
        MinHeight = 104;
        share.Active = false;
        emblem.Show(icon, tone);
        name.Text = Texts.Labelled(key, (int)value);
        explanation.Text = text;
    }

    public void ShowLevel(string heading, float part, string text)
    {
        emblem.Active = false;
        name.Text = heading;
        name.Ink = part > 0 ? null : Theme.Muted;
        share.Value = part;
        explanation.Text = text;
    }
}
