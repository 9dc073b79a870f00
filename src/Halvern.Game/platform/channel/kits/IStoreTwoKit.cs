namespace Halvern;

/// <summary>The second store's kit and its anti-addiction service.</summary>
public interface IStoreTwoKit
{
    void Start(string clientId, string clientToken, string endpoint, string region);

    /// <summary>Sets up anti-addiction; <paramref name="result"/> later gets each code with its message.</summary>
    void SetUp(string gameId, bool useStoreLogin, bool showSwitchAccount, Action<int, string> result);

    void Check(string playerIdentity);

    void EnterGame();

    void Close();
}
