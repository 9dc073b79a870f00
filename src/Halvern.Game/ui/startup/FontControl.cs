namespace Halvern;

/// <summary>
/// Looks up the glyphs of the commonest characters ahead of their first use. Text is drawn from outlines, not from a
/// texture that could be rebuilt, so no label ever has to be told to redraw.
/// </summary>
public sealed class FontControl : Component
{
    public Typeface? MainFont { get; init; }

    /// <summary>The text resource that lists the characters.</summary>
    public string? FontInit { get; init; }

    protected override void OnCreate()
    {
        if (FontInit != null && Services.Resources.LoadText(FontInit) is { } characters)
        {
            MainFont?.Prepare(characters);
        }
    }
}
