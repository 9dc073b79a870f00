namespace Halvern;

/// <summary>Makes the themed parts that windows are composed of. Texts are shown as they are; keys are looked up.</summary>
public static class Kit
{
    public static Label Title(string text = "") => new(text) { FontSize = Theme.TitleSize, Bold = true };

    public static Label Heading(string text = "") => new(text) { FontSize = Theme.HeadingSize, Bold = true };

    /// <summary>The name in a row or card.</summary>
    public static Label Strong(string text = "") => new(text) { Bold = true };

    /// <summary>One line of body text.</summary>
    public static Label Text(string text = "") => new(text);

    /// <summary>Body text that wraps.</summary>
    public static Label Paragraph(string text = "") => new(text) { Wrap = true };

    /// <summary>Small secondary text that wraps.</summary>
    public static Label Note(string text = "") => new(text) { FontSize = Theme.NoteSize, Ink = Theme.Muted, Wrap = true };

    /// <summary>One line of small secondary text.</summary>
    public static Label Caption(string text = "") => new(text) { FontSize = Theme.NoteSize, Ink = Theme.Muted };

    /// <summary>A number, aligned right.</summary>
    public static Label Figure(string text = "") => new(text) { TextAlign = Align.End };

    public static itemBtn Primary(string key = "", Action? click = null) => Button(Skins.Primary, key, click);

    public static itemBtn Secondary(string key = "", Action? click = null) => Button(Skins.Secondary, key, click);

    public static itemBtn Offer(string key = "", Action? click = null) => Button(Skins.Offer, key, click);

    public static itemBtn Danger(string key = "", Action? click = null) => Button(Skins.Danger, key, click);

    /// <summary>A text button; with an empty key its <c>Text</c> is set later.</summary>
    public static itemBtn Button(ButtonSkin skin, string key = "", Action? click = null) => new(click)
    {
        Skin = skin,
        Text = key == "" ? "" : Texts.Show(key),
        MinWidth = 136,
        MinHeight = Theme.ControlHeight,
        Padding = new Edges(24, 4),
    };

    public static itemBtn IconButton(string icon, Action? click = null, ButtonSkin? skin = null) => new(click)
    {
        Skin = skin ?? Skins.Quiet,
        Width = Theme.ControlHeight,
        Height = Theme.ControlHeight,
        Children = [new Icon(icon)],
    };

    /// <summary>A white card with its content in a column.</summary>
    public static Column Card(params IEnumerable<Node> content) => new(content) { Surface = Theme.CardBox, Padding = 24 };

    /// <summary>A card that is one button, with its content in a row.</summary>
    public static itemBtn CardButton(Action? click, params IEnumerable<Node> content) =>
        new(click) { Skin = Skins.Card, Padding = new Edges(24, 16), Children = [new Row(content)] };

    /// <summary>A name with smaller lines close beneath it.</summary>
    public static Column Lines(params IEnumerable<Node> lines) => new(lines) { Gap = 0, Justify = Align.Center };

    /// <summary>Equal columns of equal height.</summary>
    public static Row Columns(params IEnumerable<Node> columns) =>
        new(columns.Select(column => column.Grows())) { Across = Align.Stretch };

    /// <summary>A heading with an icon, and anything else pushed to the right.</summary>
    public static Row Section(string icon, Label heading, params IEnumerable<Node> trailing) =>
        new([new Icon(icon).Inked(Theme.Jade), heading.Grows(), .. trailing]);

    /// <summary>A title over a short gold stroke, for a page beside a picture.</summary>
    public static Column Headline(Label title) =>
        new(title, new Node { Width = 64, Height = 6, AlignX = Align.Start, Surface = new Surface(Theme.Gold, Surface.Pill) })
        {
            Gap = 8,
        };

    /// <summary>Takes up the free room of a row or column.</summary>
    public static Node Spacer() => new() { Grow = 1 };

    public static Node Rule() => new() { Height = 2, Surface = new Surface(Theme.Line) };

    /// <summary>Content that scrolls when it is taller than the room its column leaves.</summary>
    public static ScrollView Scroll(params IEnumerable<Node> content) => new(new Column(content)) { Grow = 1 };
}
