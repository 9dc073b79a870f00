/*
 * Shows one kind of policy with a toggle for each option and the effect of the chosen one. Show
 * marks the chosen option by weight, surface and state, and gives each toggle a PolicyClick
 * payload. The handler stores the choice and calls Show again with the new option.
 */
namespace Halvern;

/// <summary>One kind of policy: its options, and what the chosen one does.</summary>
public sealed class PolicyCard : Column
{
    private static readonly string[] Icons =
        ["presentation", "notebook-pen", "moon", "clipboard-check", "megaphone", "door-open"];

    private static readonly Surface Chosen = new(Theme.JadeTint, Theme.ButtonRadius) { Border = Theme.Jade };
    private static readonly Surface Unchosen = new(Theme.Paper, Theme.ButtonRadius);

    private readonly Medallion emblem = new("scroll-text", size: 48);
    private readonly Label nameT = Kit.Strong().Named("nameT");
    private readonly Label desc = Kit.Caption().Named("desc");
    private readonly Label effect = Kit.Note().Named("effectT").Inked(Theme.GoldDark);
    private readonly Rows<ToggleBtn> options;

    public PolicyCard()
    {
        // Created once per card and shared by its toggles, so a choice in one policy leaves the
        // other policies alone.
        var group = new ToggleGroup();
        options = new Rows<ToggleBtn>(() => Option(group)) { Name = "Btns", Gap = 8 };
        Surface = Theme.CardBox;
        Padding = new Edges(24, 16, 24, 12);
        Gap = 12;
        MinHeight = 200;
        AddRange([new Row(emblem, nameT, desc.Grows()) { Gap = 12 }, options, effect]);
    }

    public void Show(PolicyKind kind, int chosen, ToggleBtn.ClickEvents choose)
    {
        OrderedDictionary<int, PolicyItem> items = ConfManager.Instance.PolicyItems[kind.kind];
        emblem.Show(Icons.ElementAtOrDefault(kind.kind - 1) ?? "scroll-text", Tone.Accent);
        nameT.Text = kind.name;
        desc.Text = kind.desc;
        // A chosen ID that matches no option leaves the effect empty and no toggle marked.
        effect.Text = items.GetValueOrDefault(chosen)?.desc ?? "";
        // One column for each option keeps them all in a single line.
        options.Columns = items.Count;
        options.Fill(items.Values, (toggle, item) =>
        {
            toggle.Caption.Text = item.name;
            toggle.Caption.Bold = item.id == chosen;
            toggle.Surface = item.id == chosen ? Chosen : Unchosen;
            // Set through SetQuietly because the handler refills these cards: a notification from
            // here would start it again.
            toggle.SetQuietly(item.id == chosen);
            toggle.InitBtn(choose, new PolicyClick(kind.kind, item.id));
        });
    }

    private static ToggleBtn Option(ToggleGroup group) =>
        new() { Name = "option", Group = group, Height = 60, Padding = new Edges(Toggle.Indent + 16, 0, 0, 0) };
}
