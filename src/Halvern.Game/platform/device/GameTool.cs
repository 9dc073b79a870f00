using System.Globalization;

namespace Halvern;

/// <summary>The player identity that the second store's anti-addiction check asks for.</summary>
public static class GameTool
{
    private const string NumberKey = "Tandrel.UserIdent";
    private const string OlderNumberKey = "GameTool.UserIdent";

    public static string UserCode() =>
        Array.Find([NumberKey, OlderNumberKey], Services.Prefs.HasKey) is { } key
            ? Identity(Services.Prefs.GetInt(key))
            : NewUser();

    public static string NewUser()
    {
        // Not the game's random source: an identity must neither follow a seed nor disturb a seeded game.
        var number = Random.Shared.Next(10000, 99999);
        Services.Prefs.SetInt(NumberKey, number);
        Services.Prefs.Save();
        return Identity(number);
    }

    private static string Identity(int number) =>
        string.Create(CultureInfo.InvariantCulture, $"{DeviceTool.UniqueCode()}_{BuildSettings.AppId}_{number}");
}
