namespace Halvern;

/// <summary>Stands where the second store's service would: it never reports a code, and logs none of its arguments.</summary>
public sealed class AbsentStoreTwoKit : IStoreTwoKit
{
    public void Start(string clientId, string clientToken, string endpoint, string region) => NotPresent("start");

    public void SetUp(string gameId, bool useStoreLogin, bool showSwitchAccount, Action<int, string> result) =>
        NotPresent("set-up");

    public void Check(string playerIdentity) => NotPresent("check");

    public void EnterGame() => NotPresent("game entry");

    public void Close() => NotPresent("close");

    private static void NotPresent(string step) => Log.Info($"The second store's service is not present: no {step}.");
}
