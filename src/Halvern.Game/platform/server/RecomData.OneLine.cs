namespace Halvern;

/// <summary>
/// A recommended game in the form with a single description; the server client reads <see cref="ServerSDK.RecomData"/>.
/// </summary>
public sealed record RecomData(int id, string name, string icon, string desc, string url, int wij)
{
    public static RecomData? Parse(JsonTable? entry) =>
        ServerValues.ReadGame(entry, ["id", "name", "icon", "desc", "url"], (game, wij) => new RecomData(
            game.RequiredInt("id"),
            game.RequiredText("name"),
            game.RequiredText("icon"),
            game.RequiredText("desc"),
            game.RequiredText("url"),
            wij));
}
