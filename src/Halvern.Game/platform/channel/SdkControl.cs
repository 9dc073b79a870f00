using System.Globalization;

namespace Halvern;

/// <summary>
/// Starts the channel's services and the play counters, and puts the privacy agreement before what needs consent.
/// </summary>
public sealed class SdkControl : Component
{
    private const int ReviewStart = 3;

    private StatControl? counters;

    public static SdkControl? Instance { get; private set; }

    /// <summary>The channel configuration: a JSON object keyed by channel identifier.</summary>
    public string ChnlAsset { get; init; } = Services.Resources.LoadText("channel") ?? "";

    public string PrivacyUrl { get; init; } = BuildSettings.Current.PrivacyUrl;

    public string ServiceUrl { get; init; } = BuildSettings.Current.ServiceUrl;

    /// <summary>Asks for a review, on the third start only.</summary>
    public void CheckCmnt()
    {
        if (counters?.StartCnt == ReviewStart)
        {
            ChnlControl.Instance.CallCmnt();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        var channelId = BuildSettings.Current.ChannelId.ToString(CultureInfo.InvariantCulture);
        var channel = Add(new ChnlControl());
        channel.Init((Json.Decode(ChnlAsset) as JsonTable)?.GetValueOrDefault(channelId) as JsonTable);
        counters = Add(new StatControl());
        Add(new AgrtControl()).Init(OnAgreed, PrivacyUrl, ServiceUrl);

        void OnAgreed()
        {
            channel.CallFcm();
            CheckCmnt();
        }
    }
}
