namespace Halvern;

/// <summary>Stands where the first store's service would: it reports neither a pass nor a refusal.</summary>
public sealed class AbsentStoreOneKit : IStoreOneKit
{
    public bool IsSignedIn => false;

    public void Start(string gameId, ScreenOrientation orientation, Action<string> succeeded, Action<int, string> failed) =>
        Log.Info("The first store's anti-addiction service is not present.");

    public void Login() => Log.Info("The first store's login is not present.");
}
