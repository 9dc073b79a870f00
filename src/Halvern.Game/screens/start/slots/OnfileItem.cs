/*
 * Shows one save slot in either of two states: used, with name, date and buttons to restart or
 * resume, or vacant, with a button to found a school. The constructor makes the controls for both
 * states, and Show switches between them and stores the slot number. The buttons hand that number
 * to the window, which does the work.
 */
namespace Halvern;

/// <summary>One save slot: a school's name and date, or the offer to found one.</summary>
public sealed class OnfileItem : ListRow
{
    private readonly Picture picture = new("", 104, 91);
    private readonly Label name = Kit.Heading().Named("Text1").With(label => label.Plain = label.Verbatim = true);
    private readonly Label date = Kit.Caption().Named("Text2");
    private readonly Label vacancy = Kit.Text(Texts.Show("NoneData")).Named("Text3").Inked(Theme.Muted);
    private readonly itemBtn restart;
    private readonly itemBtn resume;
    private readonly itemBtn found;
    private int slot;

    public OnfileItem(OnfileControl window)
    {
        // The lambdas read the slot field when clicked, not when created, so a row shown again for
        // another slot needs no new handlers.
        restart = Kit.Button(Skins.Quiet, "ReopenDesc", () => window.OnReopenClick(slot)).Named("Button1").Wide(112).Padded(0);
        restart.Caption.FontSize = Theme.NoteSize;
        resume = Kit.Primary("ContiDesc", () => window.OnContiClick(slot)).Named("Button2");
        found = Kit.Secondary("NewbtDesc", () => window.OnCreateClick(slot)).Named("Button3");
        Name = nameof(OnfileItem);
        Gap = 8;
        Padding = new Edges(12, 12, 20, 12);
        AddRange([picture, Kit.Lines(name, date, vacancy).Grows(), restart, resume, found]);
    }

    public void Show(int number)
    {
        slot = number;
        OnfileManager saves = OnfileManager.Instance;
        bool used = saves.CheckData(slot);
        picture.Art = used ? "buildings/admin" : CollegeBtnData.EmptyArt;
        // The two groups are set from opposite values, so a row never shows both states at once.
        name.Active = date.Active = restart.Active = resume.Active = used;
        vacancy.Active = found.Active = !used;
        // A vacant slot has nothing to read; its name and date labels keep their old text but are
        // hidden.
        if (used)
        {
            name.Text = saves.GetName(slot);
            date.Text = Texts.Date("OnfileTime", saves.GetTime(slot));
        }

        Active = true;
    }
}
