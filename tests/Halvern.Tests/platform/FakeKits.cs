/*
 * Stands in for the analytics kit and both store kits, so that handlers can run without any
 * outside service. Making one puts it into the shared Kits slots, and from then on the calls of
 * all three land in one list, in order. The store kit set up last decides who receives SendCode.
 */
namespace Halvern.Tests;

/// <summary>All three outside services at once: notes each call, and holds the listeners so that a test can send codes.</summary>
public sealed class FakeKits : IAnalyticsKit, IStoreOneKit, IStoreTwoKit
{
    public FakeKits() => (Kits.Analytics, Kits.StoreOne, Kits.StoreTwo) = (this, this, this);

    public List<string> Calls { get; } = [];

    /// <summary>
    /// Until a store registers its listener, sending a code fails the test rather than passing
    /// unnoticed.
    /// </summary>
    public Action<int, string> SendCode { get; private set; } = (_, _) => Assert.Fail("Nobody listens for codes.");

    /// <summary>
    /// Nothing here changes it, not even Login; it is false until a test sets it.
    /// </summary>
    public bool IsSignedIn { get; set; }

    public void Start(string appKey, string channel) => Calls.Add($"analytics {appKey} {channel}");

    public void Event(string key, string? value = null) => Calls.Add($"event {key}={value}");

    public void PageBegin(string page) => Calls.Add($"begin {page}");

    public void PageEnd(string page) => Calls.Add($"end {page}");

    /// <summary>
    /// Only the failure listener is kept, so the success one is never called.
    /// </summary>
    public void Start(string gameId, ScreenOrientation orientation, Action<string> succeeded, Action<int, string> failed)
    {
        Calls.Add($"one {gameId} {orientation}");
        SendCode = failed;
    }

    public void Login() => Calls.Add("login");

    public void Start(string clientId, string clientToken, string endpoint, string region) =>
        Calls.Add($"two {clientId} {clientToken} {endpoint} {region}");

    /// <summary>
    /// Leaves no entry in Calls, so expected lists go straight from the start to the first check.
    /// </summary>
    public void SetUp(string gameId, bool useStoreLogin, bool showSwitchAccount, Action<int, string> result) => SendCode = result;

    public void Check(string playerIdentity) => Calls.Add($"check {playerIdentity}");

    public void EnterGame() => Calls.Add("enter");

    public void Close() => Calls.Add("close");
}
