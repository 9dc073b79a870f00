namespace Halvern;

/// <summary>
/// The addresses, identifiers and keys of this build, from content/settings.json. An empty address is never called.
/// </summary>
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
            var table = Json.Parse(json) as JsonTable ?? throw new FormatException("It is not an object.");
            return new BuildSettings
            {
                ChannelId = table.Int("channel_id"),
                GameId = table.Int("game_id"),
                ServerUrl = table.Text("server_url").TrimEnd('/'),
                InfoUrl = table.Text("info_url"),
                WordsUrl = table.Text("words_url"),
                PrivacyUrl = table.Text("privacy_url"),
                ServiceUrl = table.Text("service_url"),
                StoreUrl = table.Text("store_url").TrimEnd('/'),
                WordsKey = table.Text("words_key"),
                RecordKey = table.Text("record_key"),
                AnalyticsKey = table.Text("analytics_key"),
                StoreOneGameId = table.Text("store_one_game_id"),
                StoreTwoClientToken = table.Text("store_two_client_token"),
                StoreTwoEndpoint = table.Text("store_two_endpoint"),
            };
        }
        catch (FormatException fault)
        {
            Log.Error($"settings.json cannot be read: {fault.Message}");
            return new BuildSettings();
        }
    }

    /// <summary>A record would list its members here, and they include keys and a token.</summary>
    public override string ToString() => nameof(BuildSettings);
}
