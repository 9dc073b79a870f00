namespace Halvern;

/// <summary>A row of tabs and their pages. The chosen tab's page alone is active, and its button is not interactable.</summary>
public sealed class TabBar : Row
{
    private static readonly ButtonSkin Skin = Skins.Quiet with { DisabledInk = Theme.Jade };

    private static readonly ButtonSkin NestedSkin = new(null, Theme.Muted)
    {
        Hover = new Surface(Theme.Line, Theme.ButtonRadius),
        Disabled = Theme.CardBox with { Radius = Theme.ButtonRadius, Border = Theme.Jade },
        DisabledInk = Theme.Jade,
    };

    private readonly bool nested;
    private readonly List<(itemBtn Button, Node Mark, Node? Page)> tabs = [];

    /// <param name="nested">Looks like a switch, for tabs inside a tab's page.</param>
    public TabBar(bool nested = false)
    {
        this.nested = nested;
        Gap = nested ? 0 : 8;
        Surface = nested ? new Surface(Theme.Well, Theme.ButtonRadius) : null;
    }

    /// <summary>Holds the pages. A <see cref="WindowFrame"/> places it itself; elsewhere put it under the bar.</summary>
    public Node Pages { get; } = new() { Grow = 1 };

    /// <summary>The index of the chosen tab; −1 before the first choice.</summary>
    public int Selected { get; private set; } = -1;

    /// <summary>Adds a tab. A click selects it, or runs <paramref name="click"/>, which is then to call <c>Select</c>.</summary>
    /// <param name="page">Null for tabs that refill one shared view.</param>
    public TabBar Tab(string name, string text, Node? page, Action? click = null)
    {
        int index = tabs.Count;
        var mark = new Node { Height = 6, AlignY = Align.End, Surface = new Surface(Theme.Jade, Surface.Pill), Active = false };
        var caption = new Label(text) { Name = "Text", TextAlign = Align.Center, Padding = new Edges(28, 0) };
        var button = new itemBtn(click ?? (() => Select(index)))
        {
            Name = name,
            Skin = nested ? NestedSkin : Skin,
            Height = nested ? Theme.ControlHeight : 64,
            Children = nested ? [caption] : [caption, mark],
        };
        tabs.Add((Add(button), mark, page));
        if (page != null)
        {
            Pages.Add(page.Hidden());
        }

        return this;
    }

    public void Select(Node page) => Select(tabs.FindIndex(tab => tab.Page == page));

    public void Select(int index)
    {
        Selected = index;
        foreach ((int i, (itemBtn button, Node mark, Node? page)) in tabs.Index())
        {
            button.Interactable = i != index;
            button.Caption.Bold = mark.Active = i == index;
            page?.Active = i == index;
        }
    }
}
