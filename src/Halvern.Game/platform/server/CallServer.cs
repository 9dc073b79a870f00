using System.Globalization;
using Halvern;

namespace ServerSDK;

/// <summary>What the server info file says for this channel: versions, contacts, score addresses and recommended games.</summary>
public sealed partial class CallServer
{
    private static CallServer? instance;

    private readonly List<RecomData> rcm_list = [];
    private readonly string ver_now = BuildSettings.AppVersion;
    private int chnl_id;
    private string ver_min = BuildSettings.AppVersion;
    private string ver_max = BuildSettings.AppVersion;
    private string upd_url = "";
    private string save_url = "";
    private string rank_url = "";
    private string qq_group = "";
    private string wx_public = "";
    private string dy_number = "";
    private Action? end_call;

    private CallServer()
    {
    }

    public static CallServer Instance => instance ??= new CallServer();

    public string VerNow => ver_now;

    public string VerNew => ver_max;

    public string UpdUrl => upd_url;

    public string SaveUrl => save_url;

    public string RankUrl => rank_url;

    public string QqGroup => qq_group;

    public string WxPublic => wx_public;

    public string DyNumber => dy_number;

    /// <summary>The recommended games, largest weight first.</summary>
    public IReadOnlyList<RecomData> RcmList => rcm_list;

    public bool CanUpd => upd_url != "";

    public bool CanRcm => rcm_list.Count > 0;

    public bool CanSave => save_url != "";

    public bool CanRank => rank_url != "";

    /// <summary>The running version is below the lowest that the server accepts.</summary>
    public bool ForceUpd => CanUpd && IsOlder(ver_now, ver_min);

    /// <summary>A newer version exists.</summary>
    public bool NeedUpd => CanUpd && IsOlder(ver_now, ver_max);

    /// <summary>Forgets what was read, so that one process can run several games.</summary>
    public static void Reset() => instance = null;

    /// <summary>Reads the shipped copy, lays the download over it, and then calls <paramref name="end"/> whatever came.</summary>
    public void AsyncLoad(Component component, string url, int channel, Action? end)
    {
        end_call = end;
        chnl_id = channel;
        if (Services.Resources.LoadText("info") is { } shipped)
        {
            ParseData(shipped);
        }
        else
        {
            Log.Warning("The shipped server info is missing.");
        }

        NetworkTool.Send(component, url, null, OnDownloaded);
    }

    /// <summary>
    /// True when the text was read to its end. The games are emptied first, and fields read before a fault stay.
    /// </summary>
    public bool ParseData(string text)
    {
        rcm_list.Clear();
        try
        {
            var channels = Json.Parse(text) as JsonTable ?? throw new FormatException("The server info is not an object.");
            if (channels.GetValueOrDefault(chnl_id.ToString(CultureInfo.InvariantCulture)) is not JsonTable entry)
            {
                return false;
            }

            Read(entry, "minver", ref ver_min);
            Read(entry, "maxver", ref ver_max);
            Read(entry, "qqgroup", ref qq_group);
            Read(entry, "wxpublic", ref wx_public);
            Read(entry, "dynumber", ref dy_number);
            Read(entry, "updurl", ref upd_url);
            Read(entry, "saveurl", ref save_url);
            Read(entry, "rankurl", ref rank_url);
            if (entry.GetValueOrDefault("rcmlist") is JsonArray games)
            {
                var readable = games.OfType<JsonTable>().Select(RecomData.Parse).OfType<RecomData>();
                rcm_list.AddRange(readable.OrderByDescending(game => game.wij));
            }

            return true;
        }
        catch (FormatException fault)
        {
            Log.Error(fault);
            return false;
        }
    }

    /// <summary>Compares the first three numbers; false when either version does not have them.</summary>
    internal static bool IsOlder(string version, string bound) =>
        Numbers(version) is { } have && Numbers(bound) is { } need && have.CompareTo(need) < 0;

    private static (int, int, int)? Numbers(string version) =>
        version.Split('.', 4) is [var first, var second, var third, ..]
        && int.TryParse(first, CultureInfo.InvariantCulture, out var major)
        && int.TryParse(second, CultureInfo.InvariantCulture, out var minor)
        && int.TryParse(third, CultureInfo.InvariantCulture, out var patch)
            ? (major, minor, patch)
            : null;

    private static void Read(JsonTable entry, string key, ref string field)
    {
        if (entry.ContainsKey(key))
        {
            field = entry.RequiredText(key);
        }
    }

    private void OnDownloaded(WebReply reply)
    {
        if (reply is { Error: null, Status: 200 })
        {
            ParseData(reply.Text);
        }
        else
        {
            Log.Info("Server Data Load " + (reply.Error ?? reply.Status.ToString(CultureInfo.InvariantCulture)));
        }

        var end = end_call;
        end_call = null;
        end?.Invoke();
    }
}
