namespace Halvern;

public sealed partial class PopupControl
{
    private const float NarrowWidth = 1080;
    private const float WideWidth = 1200;

    /// <summary>A body with a statement or more letters than this gets the wide popup.</summary>
    private const int ShortBody = 84;

    private readonly PopupPlate plate = new();
    private readonly Statement statement = new();
    private readonly Label afterword = Kit.Paragraph().Named("Afterword");
    private readonly WindowFrame frame;
    private readonly ScrollView story;

    public PopupControl()
    {
        story = Kit.Scroll(ContentText, statement, afterword).Named("Story");
        ListControl.Padding = new Edges(0, 12, 0, 0);
        var page = new Column(Kit.Headline(TitleText), story, ListControl, CloseText) { Grow = 1, Padding = 8 };

        // No close button: leaving without an answer would skip a settlement.
        frame = new WindowFrame(WindowSize.Medium)
        {
            Body = [new Row(plate, page) { Gap = 32, Across = Align.Stretch, Grow = 1 }],
        };
    }

    public Label TitleText { get; } = Kit.Title().Named("TitleText");

    /// <summary>The body, or the part of it before a statement.</summary>
    public Label ContentText { get; } = Kit.Paragraph().Named("ContentText");

    public Label CloseText { get; } = Kit.Caption().Named("CloseText").Aligned(Align.Center);

    public DownTimer DownTimer { get; } = new();

    public ListControl ListControl { get; } = new() { Spacing = 12 };

    protected override Node Layout() => new(frame, DownTimer);

    private static itemBtn NewButton() => Kit.Secondary().Named("PopupItem").Tall(60);

    /// <summary>Sets the first run of lines with tabs as a statement, between the text before it and the text after.</summary>
    private void ShowBody(string body)
    {
        string[] lines = body.Split('\n');
        string[] lead = [.. lines.TakeWhile(line => !line.Contains('\t'))];
        string[] figures = [.. lines.Skip(lead.Length).TakeWhile(line => line.Contains('\t'))];
        ContentText.Text = string.Join('\n', lead);
        ContentText.Active = lead.Length > 0;
        statement.Show(figures);
        afterword.Text = string.Join('\n', lines.Skip(lead.Length + figures.Length));
        afterword.Active = afterword.Text != "";
        frame.Panel.Width = figures.Length > 0 || ContentText.ShownText.Length > ShortBody ? WideWidth : NarrowWidth;
    }
}
