using System.Globalization;

namespace Halvern;

/// <summary>Reports levels to the analytics service from a scene that runs without the channel layer.</summary>
public sealed class AnalyticsLevelReporter : Component
{
    public static AnalyticsLevelReporter? nInstace { get; private set; }

    public void SetLeve(int n) => Kits.Analytics.Event("level", n.ToString(CultureInfo.InvariantCulture));

    public void SetLBLeve(int n) => Kits.Analytics.Event("lb_leve", n.ToString(CultureInfo.InvariantCulture));

    protected override void OnStart()
    {
        nInstace = this;
        Kits.Analytics.Start(BuildSettings.Current.AnalyticsKey, "Android");
    }
}
