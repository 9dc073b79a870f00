using System.Text;
using System.Text.RegularExpressions;

namespace Halvern;

/// <summary>A wrapping text whose <c>&lt;a href=name&gt;</c> spans can be clicked.</summary>
public sealed partial class HyperLink : Widget
{
    private readonly Label label;

    public HyperLink(string text = "") => label = Add(Kit.Paragraph(text));

    /// <summary>Gives the name of the clicked link.</summary>
    public event Action<string>? OnLinkClick;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    /// <summary>The links in text order, measured as the text is laid out now.</summary>
    public List<LinkInfo> infos => InitRect(InitInfo());

    [GeneratedRegex(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline)]
    private static partial Regex href_regex { get; }

    public void OnPointerClick(SKPoint point)
    {
        if (infos.Find(link => link.rects.Exists(rect => rect.Contains(point))) is { } clicked)
        {
            OnLinkClick?.Invoke(clicked.name);
        }
    }

    protected override void OnClick(SKPoint point, PointerButton button) => OnPointerClick(point);

    private List<LinkInfo> InitInfo() =>
    [
        .. href_regex.Matches(Text).Select(link =>
            new LinkInfo(link.Groups[1].Value, DrawnBefore(link.Index), DrawnBefore(link.Index + link.Length))),
    ];

    private List<LinkInfo> InitRect(List<LinkInfo> links)
    {
        IReadOnlyList<SKRect> glyphs = label.GlyphBoxes;
        foreach (LinkInfo link in links)
        {
            var lines = glyphs.Take(link.start..link.end).GroupBy(glyph => glyph.Top);
            link.rects.AddRange(lines.Select(line => line.Aggregate(SKRect.Union)));
        }

        return links;
    }

    /// <summary>Blanks, line breaks and tags, colour tags among them, have no glyph and do not count.</summary>
    private int DrawnBefore(int index) =>
        new Label(Text[..index]).ShownText.EnumerateRunes().Count(rune => !Rune.IsWhiteSpace(rune));
}
