using static Halvern.ConfigType;

namespace Halvern.Data;

/// <summary>Small rules that the facilities and ventures share.</summary>
internal static class FacilityRules
{
    public static ErrorCode CheckPrice(this SchoolData school, long price) =>
        school.Attr.Money.Check(-price) ? ErrorCode.正确 : ErrorCode.货币不够;

    /// <summary>The factor of a bonus given in ten-thousandths.</summary>
    public static float BonusFactor(int bonus) => bonus / 10000f + 1f;

    /// <summary>A month's popularity: thirty days' points, raised by a bonus in ten-thousandths.</summary>
    public static float MonthlyGain(float dailyPoint, int bonus) => dailyPoint * BonusFactor(bonus) * 30f;

    /// <summary>The result of an event's add, subtract or set on a plain number; null for any other operation.</summary>
    public static long? Operate(int operate, long current, int value) => (OperateType)operate switch
    {
        OperateType.加 => current + value,
        OperateType.减 => current - value,
        OperateType.等于 => value,
        _ => null,
    };

    /// <summary>Reads a value from a saved record without raising its change event.</summary>
    public static void Load(this IntData data, JsonTable table, string key)
    {
        var value = data.Value;
        DataTool.Parse(table, key, ref value);
        data.Value = value;
    }

    /// <inheritdoc cref="Load(IntData, JsonTable, string)"/>
    public static void Load(this FloatData data, JsonTable table, string key)
    {
        var value = data.Value;
        DataTool.Parse(table, key, ref value);
        data.Value = value;
    }
}
