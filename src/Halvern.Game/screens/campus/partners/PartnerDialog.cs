namespace Halvern;

/// <summary>The partners of one kind, with the switch for inviting them automatically where the kind has one.</summary>
public sealed class PartnerDialog : Component
{
    private readonly Label title = Kit.Title();
    private readonly Notice kindNote = new(Tone.Primary);
    private readonly ItemList<OfficePartnerRow> rows =
        new(() => new OfficePartnerRow(), "PartnerNone") { Gap = 12, EmptyArt = "events/partner" };
    private readonly ToggleBtn aiToggle = new() { Name = "aiToggle" };
    private readonly Label inviteNote = Kit.Note(Texts.Show("PartnerAutoNote")).Grows();
    private readonly Row invitations;

    public PartnerDialog(string name, Action close, params IEnumerable<Node> belowList)
    {
        Name = name;
        Active = false;
        invitations = new Row(aiToggle, inviteNote);
        Add(new WindowFrame(title, WindowSize.Large, close) { Body = [kindNote, rows, .. belowList, invitations] });
    }

    /// <param name="switched">Gets the switch with the partner kind as its payload.</param>
    /// <param name="fill">Writes the row of a partner id.</param>
    public void Show(CooperaData partners, ToggleBtn.ClickEvents switched, Action<OfficePartnerRow, int> fill)
    {
        CooperaKind kind = partners.Row;
        title.Text = kind.name;
        kindNote.Text = kind.desc;
        invitations.Active = kind.invite is 1 or -1;
        inviteNote.Active = kind.invite == 1;
        aiToggle.Caption.Text = Texts.Show(kind.invite == 1 ? "AutomaticDesc1" : "AutomaticDesc2");
        aiToggle.InitBtn(switched, partners.Kind);
        aiToggle.SetQuietly(partners.Auto.Value == 1);
        rows.Fill(partners.Info.Datas.Keys, fill);
        Active = true;
    }
}
