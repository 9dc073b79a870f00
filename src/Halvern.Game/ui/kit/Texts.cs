using System.Globalization;

namespace Halvern;

/// <summary>Shorthands for the texts that screens show, in their source form: the label that draws one translates it.</summary>
public static class Texts
{
    /// <summary>The show text of a key. A key that the table lacks shows nothing, so it is logged.</summary>
    public static string Show(string key)
    {
        if (key != "" && !ConfManager.Instance.ShowInfos.ContainsKey(key))
        {
            Log.Error($"The show text \"{key}\" is missing.");
        }

        return ConfManager.GetShowDesc(key);
    }

    /// <summary>The show text of a key with its placeholders filled.</summary>
    public static string Format(string key, params object?[] values) => Fill(Show(key), values);

    public static string Fill(string format, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    /// <summary>A show text that takes the year, month and day of a yyyymmdd date.</summary>
    public static string Date(string key, int date) => Format(key, date / 10000, date / 100 % 100, date % 100);

    /// <summary>A caption and its value on one line.</summary>
    public static string Labelled(string key, object value) => Fill("{0} {1}", Show(key).TrimEnd(), value);

    /// <summary>A value in a colour span.</summary>
    public static string Inked(SKColor ink, object value) => Fill("<color=#{0:X6}>{1}</color>", (uint)ink & 0xFFFFFF, value);

    /// <summary>An amount in 万 and 亿.</summary>
    public static string Amount(long value) => DescribeTool.ValueAddUnit(value);

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A share as whole percent, cut off; one that is not a number shows as 0%.</summary>
    public static string Percent(float share) => Number(float.IsFinite(share) ? (int)(share * 100f) : 0) + "%";
}
