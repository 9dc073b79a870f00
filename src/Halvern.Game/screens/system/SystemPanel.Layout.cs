/*
 * Builds the system window: a general tab with settings and contacts side by side, a ranking tab,
 * and a footer with the way back. The buttons are wired here to the click methods of the class's
 * other half. The contact rows are laid out without values; InitUI fills them through the Stat
 * fields and then selects the general tab.
 */
namespace Halvern;

public sealed partial class SystemPanel
{
    /// <summary>
    /// Each general column has at most four entries of 116, which take 464 and leave 120 for its
    /// heading and any gaps. A fifth entry would not fit, since 5 × 116 is 580.
    /// </summary>
    private const float PageHeight = 584;
    private const float EntryHeight = 116;

    private readonly TabBar tabs = new();
    private readonly Row gdPanel = new() { Name = "gdPanel", Gap = 32, Across = Align.Stretch };
    private readonly RankingView phPanel = new("Text") { Name = "phPanel" };
    private readonly Stat qqT = new("contactDesc1", Align.Start) { Name = "qqT" };
    private readonly Stat wxT = new("contactDesc2", Align.Start) { Name = "wxT" };
    private readonly Stat dyT = new("contactDesc3", Align.Start) { Name = "dyT" };
    private readonly Label noContacts = Kit.Caption(Texts.Show("SystemNoContacts"));
    /// <summary>
    /// Has no place in the tabs or footer, but is added to the window as a child; Copy goes through
    /// it.
    /// </summary>
    private readonly CopyControy clipboard = new();

    protected override Node Layout()
    {
        gdPanel.AddRange([Settings().Grows(), Contacts().Grows()]);
        tabs.Pages.Height = PageHeight;
        // Close only leaves the window, while ReturnClick saves and then loads the main scene.
        return new WindowFrame(Texts.Show("SystemDesc"), WindowSize.Large, Close)
        {
            Tabs = tabs
                .Tab("gdBtn", Texts.Show("SystemGeneral"), gdPanel, GDClick)
                .Tab("phsBtn", Texts.Show("SystemRanking"), phPanel, RankClick),
            Footer =
            [
                Kit.Note(Texts.Show("SystemSaveNote")).Grows(),
                Kit.Primary("SystemReturn", ReturnClick).Named("ReturnBtn"),
            ],
            Children = [clipboard],
        };
    }

    private static Row Heading(string icon, string key, params IEnumerable<Node> trailing) =>
        Kit.Section(icon, Kit.Strong(Texts.Show(key)), trailing);

    private static ListRow Entry(string icon, string key, params IEnumerable<Node> controls) =>
        new([new Medallion(icon), Kit.Strong(Texts.Show(key)).Grows(), .. controls]) { Height = EntryHeight };

    /// <summary>
    /// Restyles the Stat it is given and puts that same object in the row, so qqT, wxT and dyT
    /// remain the handles through which ShowContact sets the values later.
    /// </summary>
    private static ListRow Contact(string icon, Stat contact, Action copy, string buttonName)
    {
        contact.Figure.Plain = true;

        // Set like the entries around it: the name first, the address beneath.
        (contact.Caption.FontSize, contact.Caption.Bold, contact.Caption.Ink) = (Theme.BodySize, true, Theme.Text);
        (contact.Figure.FontSize, contact.Figure.Bold, contact.Figure.Ink) = (Theme.NoteSize, false, Theme.Muted);
        itemBtn button = Kit.Secondary("SystemCopy", copy).Named(buttonName);
        return new ListRow(new Medallion(icon), contact.Grows(), button) { Height = EntryHeight };
    }

    private Column Settings()
    {
        var column = new Column(Heading("settings", "SystemSettings"));
        // The music and sound buttons belong to SoundControl and are only placed here. Without an
        // instance both rows are left out, and the column goes from its heading straight to the
        // version.
        if (SoundControl.nInstace is { } sound)
        {
            column.Add(Entry("music", "SystemMusic", sound.PlayerMusicBtnObj, sound.CleanMusicBtnObj));
            column.Add(Entry("volume-2", "SystemSound", sound.PlayerSoundBtnObj, sound.CleanSoundBtnObj));
        }

        column.Add(Entry("refresh-cw", "SystemVersion", Kit.Secondary("SystemView", UpdateClick).Named("UpdateBtn")));
        column.Add(Entry("gamepad-2", "SystemRecommend", Kit.Secondary("SystemView", RecommendClick).Named("RecommendBtn")));
        return column;
    }

    /// <summary>
    /// The notice in the heading is switched by InitUI, and shows only while all three contacts are
    /// empty.
    /// </summary>
    private Column Contacts() => new(
        Heading("message-circle", "SystemContacts", noContacts),
        Contact("users", qqT, CopyQQ, "CopyQQBtn"),
        Contact("newspaper", wxT, CopyWX, "CopyWXBtn"),
        Contact("video", dyT, CopyDY, "CopyDYBtn"),
        Entry("messages-square", "SystemForum", Kit.Secondary("SystemView", ForumClick).Named("ForumBtn")));
}
