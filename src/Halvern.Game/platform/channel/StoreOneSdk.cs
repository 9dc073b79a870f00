namespace Halvern;

/// <summary>Runs the first store's anti-addiction service from a scene without the channel layer.</summary>
public sealed class StoreOneSdk : Component
{
    public void DoLogin()
    {
        if (!Kits.StoreOne.IsSignedIn)
        {
            Kits.StoreOne.Login();
        }
    }

    protected override void OnStart() =>
        Kits.StoreOne.Start(BuildSettings.Current.StoreOneGameId, ScreenOrientation.Portrait, Log.Info, OnFailed);

    // Deliberately fewer codes than StoreOneFcmHandler quits on.
    private static void OnFailed(int code, string message)
    {
        if (code is 2003 or 2005)
        {
            SystemTool.ExitApp();
        }
        else
        {
            Log.Info(message);
        }
    }
}
