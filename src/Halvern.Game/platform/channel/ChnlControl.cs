namespace Halvern;

/// <summary>The one door to the channel's services. A call for which the channel has no handler does nothing.</summary>
public sealed class ChnlControl : Component
{
    // The configuration can name only these; a name is never looked up by reflection.
    internal static readonly Dictionary<string, Func<Component>> HandlerClasses = new()
    {
        [nameof(AnalyticsStatHandler)] = () => new AnalyticsStatHandler(),
        [nameof(AppleCmntHandler)] = () => new AppleCmntHandler(),
        [nameof(StoreOneFcmHandler)] = () => new StoreOneFcmHandler(),
        [nameof(StoreTwoFcmHandler)] = () => new StoreTwoFcmHandler(),
    };

    private static readonly ChnlControl WithoutHandlers = new();

    private FcmHandler? fcm_handler;
    private CmntHandler? cmnt_handler;
    private LoginHandler? login_handler;
    private StatHandler? stat_handler;

    /// <summary>Never null: before start-up and after shutdown it is a facade without handlers.</summary>
    public static ChnlControl Instance { get; private set; } = WithoutHandlers;

    /// <summary>Creates the handlers that the channel's entry names for the device's region.</summary>
    public void Init(JsonTable? entry)
    {
        if (entry?.GetValueOrDefault("name") is not string name)
        {
            Log.Error("The channel configuration has no named entry for this channel.");
            return;
        }

        var suffix = Services.Region == "CN" ? "_cn" : "_os";
        cmnt_handler = Create<CmntHandler>(entry, "cmnt", Log.Error);
        fcm_handler = Create<FcmHandler>(entry, "fcm" + suffix, Log.Error);
        login_handler = Create<LoginHandler>(entry, "login" + suffix, Log.Error);
        if (entry.GetValueOrDefault("stat" + suffix) is JsonTable stat)
        {
            stat["chnl"] = name;
        }

        stat_handler = Create<StatHandler>(entry, "stat" + suffix, Log.Info);
    }

    /// <summary>Starts the anti-addiction check.</summary>
    public void CallFcm() => fcm_handler?.Call();

    /// <summary>Asks the player for a review.</summary>
    public void CallCmnt() => cmnt_handler?.Call();

    public void CallLogin() => login_handler?.Call();

    public void AppendStat(string key) => stat_handler?.AppendStat(key);

    public void AppendStat(string key, int value) => stat_handler?.AppendStat(key, value);

    public void AppendStat(string key, string value) => stat_handler?.AppendStat(key, value);

    public void OpenPanel(string panel_name) => stat_handler?.OpenPanel(panel_name);

    public void ClosePanel(string panel_name) => stat_handler?.ClosePanel(panel_name);

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = WithoutHandlers;
        }
    }

    private T? Create<T>(JsonTable entry, string service, Action<string> log)
        where T : ChannelHandler
    {
        if (!entry.TryGetValue(service, out var value))
        {
            return null;
        }

        try
        {
            var table = value as JsonTable ?? throw new FormatException($"\"{service}\" is not an object.");
            var name = table.RequiredText("handler");
            var make = HandlerClasses.GetValueOrDefault(name) ?? throw new FormatException($"No handler is named {name}.");
            var handler = Add(make()) as T;
            handler?.Init(table);
            return handler;
        }
        catch (Exception fault)
        {
            log(fault.StackTrace ?? "");
            log(fault.Message);
            return null;
        }
    }
}
