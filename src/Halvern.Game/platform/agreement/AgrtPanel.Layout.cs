/*
 * Lays out the agreement window that OnCreate adds once the texts can be read. The accept button
 * and the link text exist from construction, so SetAgree and OnCreate can attach their actions
 * before any text is loaded; Window fills in their wording later.
 */
using Halvern;

namespace AgreementSDK;

public sealed partial class AgrtPanel
{
    public itemBtn AgreeBtn { get; } = Kit.Primary().Named("AgreeBtn").Wide(240);

    public HyperLink HyperLink { get; } = new() { Name = "HyperLink" };

    /// <summary>
    /// True as soon as one of the three addresses is set: with only WordsUrl filled the pattern
    /// already fails to match all three empties. CallServer is asked only when all three are empty.
    /// </summary>
    private static bool HasServer =>
        BuildSettings.Current is not { InfoUrl: "", WordsUrl: "", ServerUrl: "" } || CallServer.Instance.CanSave;

    /// <summary>
    /// The name becomes the link's target and is the key OnLinkClick looks up in urls, so it must
    /// equal the name given to AppendUrl.
    /// </summary>
    private static string Link(string name, string text) => $"<a href={name}>{Texts.Inked(Theme.Jade, text)}</a>";

    private static ListRow Point(string icon, string head, string body) =>
        new(new Medallion(icon), Kit.Lines(Kit.Strong(head), Kit.Note(body)).Grows());

    private WindowFrame Window()
    {
        AgreeBtn.Text = Texts.Show("AgrtAccept");
        HyperLink.Text = Texts.Format(
            "AgrtTerms", Link("privacy", Texts.Show("AgrtPrivacy")), Link("service", Texts.Show("AgrtService")));
        // Reads urls when the window is built, so the addresses must be appended before then. One
        // address that is not empty is enough to blank the footer's note.
        var hasPages = urls.Values.Any(url => url != "");
        return new WindowFrame(Texts.Show("AgrtTitle"), WindowSize.Medium, close: null)
        {
            Body =
            [
                new Row(new Picture("events/policy", 128), Kit.Paragraph(Texts.Show("AgrtIntro")).Grows()) { Gap = 32 },
                Point("hard-drive", Texts.Show("AgrtStoredHead"), Texts.Show("AgrtStoredBody")),
                HasServer
                    ? Point("send", Texts.Show("AgrtOnlineHead"), Texts.Show("AgrtOnlineBody"))
                    : Point("wifi-off", Texts.Show("AgrtOfflineHead"), Texts.Show("AgrtOfflineBody")),
                Point("shield-check", Texts.Show("AgrtUntouchedHead"), Texts.Show("AgrtUntouchedBody")),
                HyperLink,
            ],
            Footer =
            [
                Kit.Note(hasPages ? "" : Texts.Show("AgrtNoPages")).Grows(),
                Kit.Secondary("AgrtRefuse", RefuseClick).Named("RefuseBtn"),
                AgreeBtn,
            ],
        };
    }
}
