using System.Text.Json;

namespace Halvern;

/// <summary>The addresses, identifiers and keys of this build, from content/settings.json. An empty address is never called.</summary>
public sealed record BuildSettings
{
    public const string AppId = "halvern";

    private static BuildSettings? current;

    public static BuildSettings Current
    {
        get => current ??= Parse(FolderResources.Shipped.LoadText("settings") ?? "{}");
        set => current = value;
    }

    /// <summary>The program's version as three integers joined by dots.</summary>
    public static string AppVersion { get; } = typeof(BuildSettings).Assembly.GetName().Version!.ToString(3);

    /// <summary>Selects this build's entry in the server info file and in the channel configuration.</summary>
    public int ChannelId { get; init; }

    /// <summary>The game's number on the game server.</summary>
    public int GameId { get; init; }

    /// <summary>The game server, without a closing slash; "/error.php" and "/debug.php" are appended to it.</summary>
    public string ServerUrl { get; init; } = "";

    /// <summary>The whole address of the server info file, by custom ending in "/kelvoss2/info.txt".</summary>
    public string InfoUrl { get; init; } = "";

    /// <summary>The whole address of the forbidden-words download, by custom ending in "words.json".</summary>
    public string WordsUrl { get; init; } = "";

    public string PrivacyUrl { get; init; } = "";

    public string ServiceUrl { get; init; } = "";

    /// <summary>The application store's web site, for the review page.</summary>
    public string StoreUrl { get; init; } = "";

    /// <summary>32 ASCII characters; content/word.txt is enciphered with it.</summary>
    public string WordsKey { get; init; } = "";

    /// <summary>32 ASCII characters, for <see cref="DataHandler"/>.</summary>
    public string RecordKey { get; init; } = "";

    public string AnalyticsKey { get; init; } = "";

    public string StoreOneGameId { get; init; } = "";

    public string StoreTwoClientToken { get; init; } = "";

    public string StoreTwoEndpoint { get; init; } = "";

    /// <summary>A broken file is logged and leaves the game offline.</summary>
    public static BuildSettings Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            string Text(string key) => root.TryGetProperty(key, out var value) ? value.GetString() ?? "" : "";
            int Number(string key) => root.TryGetProperty(key, out var value) ? value.GetInt32() : 0;
            return new BuildSettings
            {
                ChannelId = Number("channel_id"),
                GameId = Number("game_id"),
                ServerUrl = Text("server_url").TrimEnd('/'),
                InfoUrl = Text("info_url"),
                WordsUrl = Text("words_url"),
                PrivacyUrl = Text("privacy_url"),
                ServiceUrl = Text("service_url"),
                StoreUrl = Text("store_url").TrimEnd('/'),
                WordsKey = Text("words_key"),
                RecordKey = Text("record_key"),
                AnalyticsKey = Text("analytics_key"),
                StoreOneGameId = Text("store_one_game_id"),
                StoreTwoClientToken = Text("store_two_client_token"),
                StoreTwoEndpoint = Text("store_two_endpoint"),
            };
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error($"settings.json cannot be read: {fault.Message}");
            return new BuildSettings();
        }
    }

    /// <summary>A record would list its members here, and they include keys and a token.</summary>
    public override string ToString() => nameof(BuildSettings);
}
