namespace Halvern;

/// <summary>One kind of policy: its options, and what the chosen one does.</summary>
public sealed class PolicyCard : Column
{
    private static readonly string[] Icons = ["presentation", "notebook-pen", "moon", "clipboard-check", "megaphone", "door-open"];

    private readonly Icon emblem = new Icon("scroll-text").Inked(Theme.Jade);
    private readonly Label nameT = Kit.Strong().Named("nameT");
    private readonly Label desc = Kit.Caption().Named("desc");
    private readonly Label effect = Kit.Note().Named("effectT").Inked(Theme.GoldDark);
    private readonly Rows<ToggleBtn> options;

    public PolicyCard()
    {
        var group = new ToggleGroup();
        options = new Rows<ToggleBtn>(() => new ToggleBtn { Name = "option", Group = group }) { Name = "Btns" };
        Surface = Theme.CardBox;
        Padding = new Edges(24, 20, 24, 12);
        Gap = 12;
        MinHeight = 196;
        AddRange([new Row(emblem, nameT, desc.Grows()) { Gap = 12 }, options, effect]);
    }

    public void Show(PolicyKind kind, int chosen, ToggleBtn.ClickEvents choose)
    {
        OrderedDictionary<int, PolicyItem> items = ConfManager.Instance.PolicyItems[kind.kind];
        emblem.Shape = Icons.ElementAtOrDefault(kind.kind - 1) ?? "scroll-text";
        nameT.Text = kind.name;
        desc.Text = kind.desc;
        effect.Text = items.GetValueOrDefault(chosen)?.desc ?? "";
        options.Columns = items.Count;
        options.Fill(items.Values, (toggle, item) =>
        {
            toggle.Caption.Text = item.name;
            toggle.Caption.Bold = item.id == chosen;
            toggle.SetQuietly(item.id == chosen);
            toggle.InitBtn(choose, new PolicyClick(kind.kind, item.id));
        });
    }
}
