/*
 * Fetches a ranking and shows it beneath the player's own standing. RequestSchool and
 * RequestCollege set that standing from local data, then give Request a function that reads their
 * kind of reply. The callback passes the result to Receive, which fills the list or explains the
 * failure. The counter latestRequest ties each callback to its own request, so a reply overtaken
 * by a newer request is dropped.
 */
namespace Halvern;

/// <summary>Submits a score and lists the ranking sent back. Show it first: hiding it drops the reply.</summary>
public sealed class RankingView : Component
{
    private const int WholeSchool = 0;

    private readonly Label headline = new() { FontSize = Theme.HeadingSize, Bold = true, Plain = true };
    private readonly Label standing = Kit.Caption().With(label => label.Plain = true);
    private readonly ItemList<RankingRow> phParent =
        new(() => new RankingRow()) { Name = "phParent", Gap = 8, EmptyArt = "events/contest" };
    private int latestRequest;

    public RankingView(string headlineName)
    {
        headline.Name = headlineName;
        Grow = 1;
    }

    private static SchoolData School => StageManager.Instance.School;

    /// <summary>The schools. Bad entries are left out, and a failure keeps what was shown.</summary>
    public void RequestSchool()
    {
        ShowStanding(TextScript.Verbatim(School.Attr.Name.Value) + Texts.Show("SchoolDesc"), School.Score);
        Request(WholeSchool, "", text => RankingReply.Parse(text, ConfManager.Instance.SchoolLevels.GetValueOrDefault));
    }

    /// <summary>The colleges of one kind. It starts empty, and stays so unless the whole reply is sound.</summary>
    public void RequestCollege(CollegeData college)
    {
        headline.Text = "";
        phParent.Clear();
        ShowStanding(college.Item.name, college.Score);
        // A college reply that parses but is not whole becomes null here, so Receive treats it
        // just like a failed request.
        Request(college.Ident, "-" + college.Item.name, text =>
            RankingReply.Parse(text, ConfManager.Instance.CollegeLevels.GetValueOrDefault) is { Whole: true } reply
                ? reply
                : null);
    }

    protected override Node Layout() =>
        new Column(new Row(new Medallion("trophy", Tone.Accent), standing.Grows(), headline), phParent);

    /// <summary>
    /// Raising the number without sending anything leaves a pending callback with no match.
    /// </summary>
    protected override void OnDisable() => latestRequest++;

    private void ShowStanding(string name, int score) => standing.Text = Texts.Format("RankStanding", name, score);

    private void Request(int kind, string collegeSuffix, Func<string, RankingReply?> read)
    {
        int request = ++latestRequest;
        string address = StageManager.Instance.SaveUrl(kind);
        // This only picks the message for a failure; the request goes out whether or not the
        // address parses.
        string failureKey = WebAddress.TryParse(address, out _) ? "RankUnreachable" : "RankNoServer";
        ExplainIfEmpty("RankWaiting");
        NetworkTool.AsyncGet(this, address, (success, text) =>
        {
            if (request == latestRequest)
            {
                Receive(success ? read(text) : null, Texts.Show("SchoolDesc") + collegeSuffix, failureKey);
            }
        });
    }

    private void Receive(RankingReply? reply, string nameSuffix, string failureKey)
    {
        if (reply == null)
        {
            ExplainIfEmpty(failureKey);
            Tell.Toast("TipsDesc16");
            return;
        }

        headline.Text = Texts.Labelled("rankDesc", reply.Rank);
        phParent.Fill(reply.Entries, (row, entry) => row.Show(entry, nameSuffix));
        ExplainIfEmpty("RankEmpty");
    }

    /// <summary>
    /// Acts only on a list without rows, so a waiting or failure message does not replace the rows
    /// of an earlier reply.
    /// </summary>
    private void ExplainIfEmpty(string key)
    {
        if (phParent.Shown.Count == 0)
        {
            phParent.EmptyText = Texts.Show(key);
            phParent.Clear();
        }
    }
}
