/*
 * Tests the panels fed by the downloaded server information: the forced update, the version panel
 * and the list of recommended games. LaunchWith serves one channel entry and launches the app,
 * which loads it on the way in. The tests then click through the panels and check which pages open
 * and which pictures appear. Addresses and icons that cannot be used must leave the panels working
 * and closable.
 */
using Halvern.Engine;
using ServerSDK;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class ServerPanelTests : PlatformRig
{
    [Theory]
    [InlineData("https://localhost/get?a=1", 2)]
    [InlineData("file:///bin/sh", 0)]
    public void AForcedUpdateAndTheVersionPanelOpenOnlyAWebPageAndCanBeClosed(string page, int opened)
    {
        // With minver at 99.0.0 the update panel opens by itself after the launch.
        LaunchWith($""" "minver": "99.0.0", "maxver": "99.1.0", "updurl": "{page}" """);
        Driver.Click("ForceUpdate/downBtn");
        Driver.Click("ForceUpdate/closeBtn");
        CallServer.Instance.ShowVersion();
        Assert.Equal("最新版本:99.1.0", Driver.Read("vTxt2"));
        Driver.Click("VersionPanel/downBtn");
        Driver.Click("VersionPanel/closeBtn");

        // Both download buttons lead to the same page, so it opens twice for a web address and not
        // at all for a file.
        Assert.Equal(Enumerable.Repeat(page, opened), OpenedPages);
        Assert.DoesNotContain(Driver.Get<Node>("ServerPanel").Children, panel => panel.Active);
    }

    [Fact]
    public void RecommendedGamesAreFilledOnceAsPlainTextWithOnlySoundIcons()
    {
        // In order: bytes that are no picture, a picture 3000 pixels wide, a local file, a good 8
        // by 8 picture, and then enough empty addresses to exceed MostGames.
        string[] icons =
        [
            Server.Serve("/garbage.png", "garbage"),
            Server.Serve("/bomb.png", Png(3000, 1)),
            "file:///etc/passwd",
            Server.Serve("/good.png", Png(8, 8)),
            .. Enumerable.Repeat("", GameListControy.MostGames),
        ];
        // Since wij falls as i rises, sorting keeps the games in this order, and an index below
        // means the same game as here.
        var games = icons.Select((icon, i) => $$"""
            {"id": {{i}}, "wij": {{-i}}, "name": "<color=#ff0000>{{i}}", "icon": "{{icon}}", "url": "http://localhost/{{i}}",
             "desc1": "{{new string('长', 5000)}}", "desc2": "a\nb"}
            """);
        LaunchWith($""" "rcmlist": [{string.Join(',', games)}] """);
        var web = new CountingWeb();
        // Replaced after the launch, so Pending counts only the icon downloads and reaches 0 when
        // all have ended.
        Services.Web = web;
        CallServer.Instance.ShowGameList();
        Await(() => web.Pending == 0);
        Driver.Click("ServerPanel/GameListPanel/closeBtn");
        // The list is shown again after another parse; the rows must stay those of the first
        // filling, neither doubled nor lost.
        CallServer.Instance.ParseData("{}");
        CallServer.Instance.ShowGameList();
        Driver.Click("ServerPanel/Item", 1);

        var pictures = Driver.FindAll("ServerPanel/Item/Icon").Cast<Picture>().ToList();
        Assert.Equal(GameListControy.MostGames, pictures.Count);
        Assert.Equal([3], pictures.Index().Where(icon => icon.Item.Bitmap != null).Select(icon => icon.Index));
        // The colour tag appears as written, so a name cannot change how the list is drawn.
        Assert.Equal("<color=#ff0000>0", Driver.Read("ServerPanel/NameT", 0));
        Assert.Equal(["http://localhost/1"], OpenedPages);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AServerThatNeverAnswersHoldsTheLoadOnlyUntilTheTimeout()
    {
        // The server accepts the request and stays silent, so the launch can finish only through
        // this half second.
        Services.Web = new HttpWeb { Timeout = TimeSpan.FromSeconds(0.5) };
        BuildSettings.Current = BuildSettings.Current with { InfoUrl = Server.Stall("/info.txt") };
        Launch();

        Assert.Contains("Server Data Load The request timed out.", Logged);
    }

    [Fact]
    public void ShowingAPanelBeforeItExistsIsOnlyLogged()
    {
        // Nothing has been launched, so there is no panel; the call logs an error instead of
        // throwing.
        CallServer.Instance.ShowVersion();

        Assert.Equal(["GameServer Not Init"], Errors);
    }

    private static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    /// <summary>
    /// The settings and the channel table must be in place before Launch, since the start reads
    /// them. Both use channel 5, the key of the served entry.
    /// </summary>
    private void LaunchWith(string entry)
    {
        var address = Server.Serve("/info.txt", $$"""{"5": { {{entry}} } }""");
        BuildSettings.Current = BuildSettings.Current with { ChannelId = 5, InfoUrl = address };
        Resources["channel"] = """{"5": {"name": "Shop"}}""";
        Launch();
    }
}
