/*
 * Init starts the kit and registers OnResult, Call asks for a check of the current player, and the
 * codes that come back decide whether the game is entered, quit or checked again for another
 * identity.
 */
namespace Halvern;

/// <summary>The second store's anti-addiction check, made for the player identity of <see cref="GameTool"/>.</summary>
public sealed class StoreTwoFcmHandler : FcmHandler
{
    private const int Admitted = 500;
    private const int SwitchAccount = 1001;
    private const int Refused = 9002;

    public override void Init(JsonTable args)
    {
        var key = args.RequiredText("key");
        Kits.StoreTwo.Start(key, BuildSettings.Current.StoreTwoClientToken, BuildSettings.Current.StoreTwoEndpoint, "CN");
        Kits.StoreTwo.SetUp(key, useStoreLogin: false, showSwitchAccount: false, OnResult);
    }

    public override void Call() => Kits.StoreTwo.Check(GameTool.UserCode());

    protected override void OnDestroy() => Kits.StoreTwo.Close();

    private static void OnResult(int code, string message)
    {
        switch (code)
        {
            // A new identity is checked at once, and its outcome arrives as a further call of
            // OnResult; returning here skips the log line below.
            case SwitchAccount:
                Kits.StoreTwo.Check(GameTool.NewUser());
                return;
            case Refused:
                SystemTool.ExitApp();
                break;
            case Admitted:
                Kits.StoreTwo.EnterGame();
                break;
        }

        // Codes without a case have no effect beyond this line.
        Log.Info($"code: {code} error Message: {message}");
    }
}
