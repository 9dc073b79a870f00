namespace Halvern;

/// <summary>The first store's anti-addiction service and login.</summary>
public interface IStoreOneKit
{
    bool IsSignedIn { get; }

    /// <summary>The listeners may be called on any thread: with the user's description, or with a code and a message.</summary>
    void Start(string gameId, ScreenOrientation orientation, Action<string> succeeded, Action<int, string> failed);

    void Login();
}
