/*
 * Tests how CallServer combines the server information shipped with the game and the copy it
 * downloads. AsyncLoad reads the shipped text first and then lays the download over it, using only
 * the entry under the channel's id. The tests serve good, partial and broken downloads from the
 * loopback server and check which values survive.
 */
using ServerSDK;

namespace Halvern.Tests;

public sealed class CallServerTests : PlatformRig
{
    /// <summary>
    /// Leaves out id and desc2, so that a case can supply, spoil or omit them.
    /// </summary>
    private const string Game = """ "name":"n", "icon":"", "desc1":"a", "url":"" """;

    private static CallServer Info => CallServer.Instance;

    [Fact]
    public void AsShippedTheLoadEndsOfflineWithNothingToOffer()
    {
        AwaitEnd(end => Info.AsyncLoad(Owner, BuildSettings.Current.InfoUrl, BuildSettings.Current.ChannelId, end));

        Assert.True(Info.ParseData(Resources["info"]!));
        Assert.False(CallServer.IsOlder(Info.VerNow, Info.VerNew));
        Assert.False(Info.CanUpd || Info.CanSave || Info.CanRank || Info.CanRcm);
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheDownloadReplacesTheShippedValuesKeyByKeyAndSortsTheReadableGames()
    {
        // Of the six entries, the bare 5, the one without desc2 and the one with id 4.5 are
        // skipped, while the id "2" given as text is read. The rest sort by falling wij: 3, then
        // 1, then the game that has none.
        Load($$$"""
            {"7": {"qqgroup": 1234567890123456, "minver": "99.0.0", "rcmlist": [
              {"id": 1, {{{Game}}}, "desc2": "b"}, {"id": "2", {{{Game}}}, "desc2": "b", "wij": 3}, 5,
              {"id": 3, {{{Game}}}}, {"id": 4.5, {{{Game}}}, "desc2": "b"}, {"id": 5, {{{Game}}}, "desc2": "b", "wij": 1}]}}
            """);

        // The number is too large for 32 bits and arrives as text digit for digit; wxpublic is
        // absent from the download and stays as shipped.
        Assert.Equal(("1234567890123456", "shipped"), (Info.QqGroup, Info.WxPublic));
        Assert.Equal([2, 5, 1], Info.RcmList.Select(game => game.id));
        // A minver of 99.0.0 forces nothing while there is no updurl. The next parse adds one and
        // keeps the earlier minver, so the update becomes forced.
        Assert.False(Info.ForceUpd);
        Info.ParseData("""{"7": {"updurl": "u"}}""");
        Assert.Equal((true, false), (Info.ForceUpd, Info.NeedUpd));
    }

    /// <summary>
    /// An answer with status 200 empties the game list even if it is unreadable, while any other
    /// status here leaves the shipped game. In the fourth case reading stops at the null, so
    /// qqgroup is already new but saveurl is never reached.
    /// </summary>
    [Theory]
    [InlineData("garbage", 200, "old", 0, 1)]
    [InlineData("[]", 200, "old", 0, 1)]
    [InlineData("""{"8": {"qqgroup": "new"}}""", 200, "old", 0, 0)]
    [InlineData("""{"7": {"qqgroup": "new", "wxpublic": null, "saveurl": "s"}}""", 200, "new", 0, 1)]
    [InlineData("""{"7": {"qqgroup": "new"}}""", 500, "old", 1, 0)]
    [InlineData("""{"7": {"qqgroup": "new"}}""", 201, "old", 1, 0)]
    public void ABadDownloadKeepsWhatItDidNotReach(string body, int status, string group, int games, int errors)
    {
        Load(body, status);

        Assert.Equal((group, "shipped", false), (Info.QqGroup, Info.WxPublic, Info.CanSave));
        Assert.Equal((games, errors), (Info.RcmList.Count, Errors.Count));
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10.0 is not older than 1.2.0, and a fourth part is ignored. A
    /// bound with fewer than three numbers, such as 1.2 or 2.0.x, makes no version older.
    /// </summary>
    [Theory]
    [InlineData("1.1.9", "1.2.0", true)]
    [InlineData("1.2.0", "1.2.0.5", false)]
    [InlineData("1.10.0", "1.2.0", false)]
    [InlineData("1.0.0", "1.2", false)]
    [InlineData("1.0.0", "2.0.x", false)]
    public void VersionsCompareByTheirFirstThreeNumbers(string version, string bound, bool older) =>
        Assert.Equal(older, CallServer.IsOlder(version, bound));

    /// <summary>
    /// Ships one game and two values under channel 7, then runs the whole load to its end.
    /// </summary>
    private void Load(string download, int status = 200)
    {
        Resources["info"] = $$$"""{"7": {"qqgroup":"old", "wxpublic":"shipped", "rcmlist":[{"id":9, {{{Game}}}, "desc2":""}]}}""";
        AwaitEnd(end => Info.AsyncLoad(Owner, Server.Serve("/info.txt", download, status), 7, end));
    }
}
