/*
 * Forwards each statistic to whichever service Kits.Analytics holds, with numbers first turned
 * into culture-independent text. Init needs "chnl" in its table, which ChnlControl writes there
 * just before it creates this handler.
 */
using System.Globalization;

namespace Halvern;

/// <summary>Hands statistics to the analytics service.</summary>
public sealed class AnalyticsStatHandler : StatHandler
{
    public override void Init(JsonTable args)
    {
        // Caught here, a failed start is logged and the handler stays in use; ChnlControl would
        // otherwise drop it.
        try
        {
            Kits.Analytics.Start(args.RequiredText("key"), args.RequiredText("chnl"));
        }
        catch (Exception fault)
        {
            Log.Error(fault.StackTrace ?? "");
            Log.Error(fault.Message);
        }
    }

    public override void AppendStat(string key) => Kits.Analytics.Event(key);

    public override void AppendStat(string key, int value) => AppendStat(key, value.ToString(CultureInfo.InvariantCulture));

    public override void AppendStat(string key, string value) => Kits.Analytics.Event(key, value);

    public override void OpenPanel(string panel_name) => Kits.Analytics.PageBegin(panel_name);

    public override void ClosePanel(string panel_name) => Kits.Analytics.PageEnd(panel_name);
}
