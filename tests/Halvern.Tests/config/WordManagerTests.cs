/*
 * Checks where WordManager gets its list of barred words: the cached file, the shipped resource or
 * a download. Each test prepares the cache, serves one reply through Load, which waits for the end
 * of loading, and then probes names through Found. A stored list is a date, a space and the
 * encrypted words.
 */
using System.Globalization;
using System.Text;

namespace Halvern.Tests;

public sealed class WordManagerTests : PlatformRig
{
    private static string Key => BuildSettings.Current.WordsKey;

    private string Cache => Folder.File("Word.txt");

    [Fact]
    public void TheShippedListOpensWithTheShippedKey()
    {
        Load("");

        Assert.Equal(("混蛋", ""), (Found("混蛋大学"), Found("杏坛大学")));
        Assert.Empty(Errors);
    }

    [Fact]
    public void ADownloadAddsToAStaleListAndServesTheNextStartAlone()
    {
        // Five days reaches the limit that Load passes, so the list is stale. Its empty entries
        // must not count as words, or every name would match.
        File.WriteAllText(Cache, Stored(daysOld: 5, "|ab||b"));
        var transport = Transport("???|x|ab");
        // The slash is needed for the next step, which sends it escaped as JSON allows.
        Assert.Contains('/', transport);

        Load($$"""{"data":"{{transport.Replace("/", "\\/")}}"}""");
        // The stale list is searched first, so xab gives ab and not x. Case matters, as AB passes.
        Assert.Equal(("ab", "???", ""), (Found("xab"), Found("???"), Found("AB")));

        Restart();
        Load("");
        // Now the downloaded list serves alone: x stands before ab in it, and b is gone.
        Assert.Equal(("x", ""), (Found("xab"), Found("b")));
        Assert.Single(Server.Requests);
    }

    /// <summary>
    /// The third case has unreadable words in both the cache and the reply, and expects two errors.
    /// </summary>
    [Theory]
    [InlineData("a b c", "\"} data\":\"", 0)]
    [InlineData("1/2/2020 AAAA", "<html>", 0)]
    [InlineData("2020-01-02 !!", "{\"data\":\"!!\"}", 2)]
    [InlineData("", "{\"data\":\"}", 1)]
    public void AMalformedCacheAsksForADownloadAndABadReplyChangesNothing(string cache, string reply, int errors)
    {
        File.WriteAllText(Cache, cache);
        Load(reply);

        Assert.Single(Server.Requests);
        Assert.Equal((cache, errors), (File.ReadAllText(Cache), Errors.Count));
    }

    [Fact]
    public void ACacheThatCannotBeOpenedGivesWayToTheShippedList()
    {
        Resources["word"] = Stored(daysOld: 4, "bad");
        // The open handle shares nothing, so the load cannot read the cache. The shipped list is
        // four days old and needs no download.
        using var held = new FileStream(Cache, FileMode.Create, FileAccess.Write, FileShare.None);
        Load("");

        Assert.Equal("bad", Found("bad"));
        Assert.Empty(Server.Requests);
    }

    private static string Transport(string words) => Convert.ToBase64String(Encoding.UTF8.GetBytes(words));

    /// <summary>
    /// The invariant culture keeps the date in the Gregorian calendar.
    /// </summary>
    private static string Stored(int daysOld, string words) => string.Create(
        CultureInfo.InvariantCulture,
        $"{DateTime.Today.AddDays(-daysOld):yyyy-MM-dd} {SecretTool.RijndaelEncrypt(Transport(words), Key)}");

    private static string Found(string name) => WordManager.Instance.CheckWord(name, out var word) ? word : "";

    private void Load(string reply) =>
        AwaitEnd(end => WordManager.Instance.AsyncLoad(Owner, Server.Serve("/words.json", reply), 5, Key, end));
}
