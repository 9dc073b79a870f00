namespace Halvern;

/// <summary>One measure of how the school is regarded, and what it does for the school at its present height.</summary>
public sealed class StandingCard : Column
{
    private readonly Label figure = Kit.Title();
    private readonly Label effect = Kit.Note();

    public StandingCard(string icon, string key, string figureName, string effectName)
    {
        Surface = Theme.CardBox;
        Padding = new Edges(24, 8);
        Gap = 12;
        Justify = Align.Center;
        Add(new Row(new Medallion(icon), Kit.Heading(Texts.Show(key)).Grows(), figure) { Name = figureName });
        Add(Kit.Rule());
        Add(effect.Named(effectName).Tall(68));
    }

    /// <param name="format">The text of the band that the value lies in, if there is one.</param>
    public void Show(int value, string? format, params object?[] values)
    {
        figure.Text = Texts.Number(value);
        figure.Ink = value < 0 ? Theme.Loss : Theme.Jade;
        effect.Text = Texts.Fill(format ?? "", values);
    }
}
