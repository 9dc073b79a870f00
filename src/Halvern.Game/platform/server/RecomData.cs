using Halvern;

namespace ServerSDK;

/// <summary>A recommended game of the server info file; <paramref name="wij"/> is its sort weight.</summary>
public sealed record RecomData(int id, string name, string icon, string desc1, string desc2, string url, int wij)
{
    public static RecomData? Parse(JsonTable? entry) =>
        ServerValues.ReadGame(entry, ["id", "name", "icon", "desc1", "desc2", "url"], (game, wij) => new RecomData(
            game.RequiredInt("id"),
            game.RequiredText("name"),
            game.RequiredText("icon"),
            game.RequiredText("desc1"),
            game.RequiredText("desc2"),
            game.RequiredText("url"),
            wij));
}
