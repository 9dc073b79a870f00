/*
 * Tests web requests against a loopback server that records what really arrives. A request runs as
 * a routine of its owner node and reports a flag with either the body or an error text. Bad
 * addresses, broken answers and timeouts must all end in that same callback, and only the owner's
 * destruction silences it. Most tests go through Get, which waits for the callback.
 */
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class NetworkToolTests : PlatformRig
{
    /// <summary>
    /// Only 200 counts as success, and a leading byte order mark is removed. A 201 still hands over
    /// its body but with a false flag, while a 404 gives a message in place of the page.
    /// </summary>
    [Theory]
    [InlineData(200, "\uFEFF东", true, "东")]
    [InlineData(200, "", true, "")]
    [InlineData(201, "made", false, "made")]
    [InlineData(404, "page", false, "The server answered with status 404.")]
    public void OnlyStatus200IsSuccess(int status, string body, bool flag, string data) =>
        Assert.Equal((flag, data), Get(Server.Serve("/page", body, status)));

    [Fact]
    public void QueriesAndFormsArriveByteForByte()
    {
        // Spaces become plus signs, the other reserved characters become lower-case hex, and
        // -_.~*() stay as they are.
        var query = "name=" + NetworkTool.UrlEncode("东 a&b=c+%/-_.~*()");
        Get($"{Server.Address}?{query}");
        // The line break has to be escaped; sent as it is, it would end the request line and begin
        // a header of its own.
        Get($"{Server.Address}/x y\r\nEvil: 1");
        var form = new FormFields { { "id", -1 }, { "data", "东 &" } };
        AwaitEnd(end => Owner.StartRoutine(NetworkTool.AsyncPost(Server.Address + "/post", form, (_, _) => end())));
        // A plain text is encoded as a whole, so its equals sign becomes %3d, unlike those between
        // the form's fields.
        AwaitEnd(end => NetworkTool.AsyncPost(Owner, Server.Address + "/text", "1+1=东", (_, _) => end()));

        Assert.Equal(
            [
                new("GET", "/?name=%e4%b8%9c+a%26b%3dc%2b%25%2f-_.~*()", null, ""),
                new("GET", "/x%20y%0d%0aEvil:%201", null, ""),
                new LoopbackServer.Request("POST", "/post", "application/x-www-form-urlencoded", "id=-1&data=%e4%b8%9c+%26"),
                new("POST", "/text", "application/x-www-form-urlencoded", "1%2b1%3d%e4%b8%9c"),
            ],
            Server.Requests);
    }

    [Theory]
    [InlineData("")]
    [InlineData("?plat_id=1")]
    [InlineData("/debug.php")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("http://")]
    public void WhatIsNoWebAddressFailsOnTheNextFrameAndOpensNoPage(string address)
    {
        // Null means not called yet, which shows that even an address refused at once reports only
        // on the next frame. A caller can thus finish its own setup first.
        bool? flag = null;
        NetworkTool.AsyncGet(Owner, address, (ok, _) => flag = ok);
        Assert.Null(flag);
        App.Step(0.01);

        Assert.False(flag);
        Assert.False(Services.Browser.Open(address));
    }

    [Fact]
    public void AHostileOrAbsentServerOnlyMakesTheRequestFail()
    {
        // One byte more than the limit is enough to fail.
        Assert.False(Get(Server.Serve("/huge", new byte[HttpWeb.MaxBodyBytes + 1])).Flag);
        Assert.False(Get(Server.Route("/garbage", [0, 255, 13, 10, 13, 10])).Flag);
        // A redirect must not lead from the web to a local file.
        Assert.False(Get(Server.Route("/moved", [.. "HTTP/1.1 302 x\r\nLocation: file:///etc/passwd\r\n\r\n"u8])).Flag);
        Assert.False(Get("http://127.0.0.1:1/").Flag);
        Assert.False(Get("http://\u200d\ufffd/").Flag);

        // The short timeout is set only for the stalled route, which would otherwise hold the test
        // for the normal time.
        Services.Web = new HttpWeb { Timeout = TimeSpan.FromSeconds(0.2) };
        Assert.Equal((false, "The request timed out."), Get(Server.Stall("/slow")));
        Assert.Empty(Errors);
    }

    [Fact]
    public void ARequestWhoseOwnerIsGoneReportsNothing()
    {
        var reported = false;
        // An empty address would report failure on the next frame, so the silence comes from the
        // destroyed owner alone.
        NetworkTool.AsyncGet(Owner, "", (_, _) => reported = true);
        Owner.Destroy();
        Driver.Advance(1);

        Assert.False(reported);
    }

    /// <summary>
    /// The result is stored before end is called, because end lets AwaitEnd return.
    /// </summary>
    private (bool Flag, string Data) Get(string address)
    {
        (bool, string) result = default;
        AwaitEnd(end => NetworkTool.AsyncGet(Owner, address, (flag, data) =>
        {
            result = (flag, data);
            end();
        }));
        return result;
    }
}
