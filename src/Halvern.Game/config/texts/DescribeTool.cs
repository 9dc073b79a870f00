using System.Globalization;

namespace Halvern;

/// <summary>Translated show texts, and amounts in 万 and 亿.</summary>
public static class DescribeTool
{
    private const ulong Wan = 10_000;
    private const ulong Yi = 100_000_000;

    public static string GetShowDesc(string key) => LanguageTool.Get(ConfManager.GetShowDesc(key));

    /// <summary>Gives at most two decimals and never rounds up: 19999 is "1.99万".</summary>
    public static string ValueAddUnit(long value)
    {
        ulong size = (ulong)Int128.Abs(value);
        string amount = size switch
        {
            < Wan => size.ToString(CultureInfo.InvariantCulture),
            < Yi => InUnits(size, Wan) + "万",
            _ => InUnits(size, Yi) + "亿",
        };
        return value < 0 ? "-" + amount : amount;
    }

    private static string InUnits(ulong size, ulong unit) =>
        (size / (unit / 100) / 100m).ToString("0.##", CultureInfo.InvariantCulture);
}
