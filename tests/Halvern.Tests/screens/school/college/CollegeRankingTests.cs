/*
 * Checks how the college ranking handles server replies: a sound one, an overlong one, broken ones
 * and one that comes too late. HeldWeb takes the place of Services.Web and keeps the requests in
 * the order they were sent. A test opens the ranking with phBtn and then calls Answer with a
 * request's index, which lets it decide when, and in what order, replies arrive.
 */
using System.Text;
using Halvern.Data;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class CollegeRankingTests : CollegeScreenFixture
{
    /// <summary>
    /// The name carries colour markup that must be drawn literally, and the time 120315 is expected
    /// to read as 12, 3 and 15.
    /// </summary>
    private const string Sound =
        """{"rank":7,"ranks":[{"name":"<color=#f00>云</color>","time":"120315","score":900,"level":2}]}""";

    private readonly HeldWeb web = new();

    /// <summary>
    /// The base constructor opens the game first and the web service is replaced after it, in time
    /// for the requests the tests make. The field is ready by then, as C# runs field initializers
    /// before the base constructor.
    /// </summary>
    public CollegeRankingTests()
        : base(SampleSchool.Grown) => Services.Web = web;

    [Fact]
    public void TheReplyIsListedAsPlainTextAndClearedByTheNextRequest()
    {
        Game.Click("phBtn");
        Assert.Contains($"kind={College.Ident}", web.Requests[0].Address);
        web.Answer(0, Sound);

        Assert.Equal(Texts.Labelled("rankDesc", 7), Game.Read("PHText"));
        Assert.Equal($"<color=#f00>云</color>{Texts.Show("SchoolDesc")}-{College.Item.name}", Game.Read("phParent/nameT"));
        Assert.Equal(Texts.Format("TimeDesc", 12, 3, 15), Game.Read("phParent/timeT"));

        Game.Click("closeBtn");
        Game.Click("phBtn");
        // Reopening sends a second request that is left unanswered, so anything still shown would
        // come from the first reply.
        Assert.Equal("", Game.Read("PHText"));
        Assert.False(Game.Shows("phParent/nameT"));
    }

    [Fact]
    public void AServersEndlessTextIsCutToOneLine()
    {
        // The JSON escapes put a line break and half a surrogate pair before 5,000 wide
        // characters. The break must turn into a space and the rest be cut to at most 200
        // characters.
        string name = "a\\n\\ud800" + new string('长', 5000);
        Game.Click("phBtn");
        web.Answer(0, $$"""{"rank":1,"ranks":[{"name":"{{name}}","time":1,"score":1,"level":1}]}""");
        // Taking a snapshot makes the app draw the text, so a name that cannot be rendered fails
        // here.
        Game.App.Snapshot().Dispose();

        Assert.Matches("^a .{1,200}$", Game.Read("phParent/nameT"));
    }

    /// <summary>
    /// The cases are an error status with a sound body, text that is not JSON, a missing list, and
    /// a list whose second row has level 99. That last one shows that a single bad row rejects the
    /// whole reply, since the good first row may not appear either.
    /// </summary>
    [Theory]
    [InlineData(500, Sound)]
    [InlineData(200, "<html>")]
    [InlineData(200, """{"rank":1}""")]
    [InlineData(200, """
        {"rank":1,"ranks":[{"name":"a","time":1,"score":1,"level":1},{"name":"b","time":1,"score":1,"level":99}]}
        """)]
    public void ABadReplyIsAToastAndNoRows(int status, string reply)
    {
        Game.Click("phBtn");
        web.Answer(0, reply, status);

        Assert.Equal(Texts.Show("TipsDesc16"), Game.Toast);
        Assert.False(Game.Shows("phParent/nameT"));
    }

    [Fact]
    public void AReplyForTheCollegeShownBeforeIsDropped()
    {
        Game.Click("phBtn");
        Open(Game.School.CollegeMgr.Datas.Values.Last(), "phBtn");
        // Request 0 belongs to the college shown first. Its reply is sound, yet it must leave
        // neither rows nor a toast on the other college's page.
        web.Answer(0, Sound);

        Assert.Equal(("", ""), (Game.Read("PHText"), Game.Toast));
        Assert.False(Game.Shows("phParent/nameT"));
    }

    private sealed class HeldWeb : IWeb
    {
        public List<(string Address, Action<WebReply> Done)> Requests { get; } = [];

        /// <summary>
        /// Sending just records the callback; nothing is answered until the test calls Answer,
        /// which runs it at once.
        /// </summary>
        public void Send(string address, string? formBody, Action<WebReply> done) => Requests.Add((address, done));

        public void Answer(int request, string text, int status = 200) =>
            Requests[request].Done(new WebReply(status, Encoding.UTF8.GetBytes(text)));
    }
}
