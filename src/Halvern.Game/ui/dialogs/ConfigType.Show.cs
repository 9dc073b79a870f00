namespace Halvern;

public static partial class ConfigType
{
    /// <summary>Tells the player why an action was refused.</summary>
    public static void ShowErorrCode(ErrorCode nErrorCode)
    {
        SoundControl.nInstace?.PlaySoundEffect("errorClick");
        TipsPanel.nInstace.ShowOnePanel(Texts.Show("TipsDesc"), nErrorCode.ToString());
    }

    /// <summary>Whether a check passed; if it did not, the player is shown why.</summary>
    public static bool Allowed(this ErrorCode code)
    {
        if (code != ErrorCode.正确)
        {
            ShowErorrCode(code);
        }

        return code == ErrorCode.正确;
    }
}
