/*
 * Init only keeps the identifier, because it runs before the player has agreed; the service itself
 * starts in Call.
 */
namespace Halvern;

/// <summary>The first store's anti-addiction check: a refusal quits the game.</summary>
public sealed class StoreOneFcmHandler : FcmHandler
{
    private string game_id = "";

    public override void Init(JsonTable args) => game_id = args.RequiredText("key");

    public override void Call() => Kits.StoreOne.Start(game_id, ScreenOrientation.Portrait, _ => { }, OnFailed);

    private static void OnFailed(int code, string message)
    {
        // Codes 2001 to 2005 quit; 2000 and 2006 are ignored.
        if (code is > 2000 and <= 2005)
        {
            SystemTool.ExitApp();
        }
    }
}
