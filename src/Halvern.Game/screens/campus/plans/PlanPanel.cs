namespace Halvern;

/// <summary>A window for choosing the year's entries. The choices replace the saved plan only when confirmed.</summary>
/// <param name="words">The stem of its show texts: stem + "Title", "Note", "Empty" and "Choose".</param>
public abstract class PlanPanel(string words, string art) : FormControl
{
    private readonly ItemList<PlanCard> itemParent =
        new(() => new PlanCard(words + "Choose"), words + "Empty", 2) { Gap = 12, EmptyArt = "events/club" };
    private readonly Label summary = Kit.Text().Named("summary");
    private HashSet<int> saveClick = [];

    protected abstract StorageSetI Plan { get; }

    protected abstract IEnumerable<PlanEntry> Entries { get; }

    public void InitUI()
    {
        // Ids that are not listed this year stay in the plan.
        saveClick = [.. Plan.Datas];
        ShowEntries();
    }

    public void OpenClick(itemBtn btn)
    {
        saveClick.Add(btn.Data<int>());
        ShowEntries();
    }

    public void CloseClick(itemBtn btn)
    {
        saveClick.Remove(btn.Data<int>());
        ShowEntries();
    }

    public void YesClick()
    {
        // Taken first: the close callback may open this window again.
        HashSet<int> chosen = saveClick;
        Close();
        Plan.Reset(chosen);
    }

    protected override Node Layout() => new WindowFrame(Texts.Show(words + "Title"), WindowSize.Full, Close)
    {
        Body = [new Row(new Picture(art, 96), Kit.Note(Texts.Show(words + "Note")).Grows()) { Gap = 24 }, itemParent],
        Footer = [summary.Grows(), Kit.Caption(Texts.Show("PlanKeptNote")), Kit.Primary("PlanConfirm", YesClick).Named("YesBtn")],
    }.Fitted();

    private void ShowEntries()
    {
        PlanEntry[] entries = [.. Entries];
        itemParent.Fill(entries, (card, entry) => card.Show(entry, IsChosen(entry), OpenClick, CloseClick));
        long total = entries.Where(IsChosen).Sum(entry => entry.Cost);
        summary.Text = Texts.Format("PlanSummary", entries.Count(IsChosen), Texts.Amount(total));
    }

    private bool IsChosen(PlanEntry entry) => saveClick.Contains(entry.Item.id);
}
