/*
 * Lists the configured prompts whose level is at or below the school's, in two columns; InitUI
 * fills the rows first and then has the panel opened under its class name.
 */
namespace Halvern;

/// <summary>The help entries, more of them as the school's level rises.</summary>
public sealed class HelpPanel : FormControl
{
    private readonly ItemList<HelpRow> itemParent = new(() => new HelpRow(), columns: 2) { Name = "itemParent" };

    public void InitUI()
    {
        // Read when InitUI runs, so a school at level 3 gets the entries of levels up to and
        // including 3.
        int level = School.Attr.Level.Value;
        itemParent.Fill(
            ConfManager.Instance.PromptItems.Values.Where(entry => entry.level <= level),
            (row, entry) => row.Show(entry));
        ChnlControl.Instance.OpenPanel(nameof(HelpPanel));
    }

    public void ClosePanel()
    {
        ChnlControl.Instance.ClosePanel(nameof(HelpPanel));
        Close();
    }

    protected override Node Layout() => new WindowFrame(Texts.Show("HandbookTitle"), WindowSize.Full, ClosePanel)
    {
        Header = [Kit.Caption(Texts.Show("HandbookNote"))],
        Body = [itemParent],
    };
}
