/*
 * Wraps an IntData or FloatData in delegates, so that FacilityData can reset, save, load and
 * change its values by event from one list, whatever their type.
 */
namespace Halvern.Data;

/// <summary>An observable value of a facility, as its saved record and the random events reach it.</summary>
internal sealed record Gauge(
    int? Attribute,
    Action Reset,
    Action<JsonTable> Load,
    Action<JsonTable> Pack,
    Func<int> Read,
    Action<OperateType, int> Operate)
{
    public static Gauge Of(IntData data, string name, int? attribute)
    {
        // Captured before a record is loaded, so Reset returns to the starting value, not to a
        // loaded one.
        var start = data.Value;
        return new(
            attribute,
            Reset: () => data.Value = start,
            Load: table => data.Load(table, name),
            Pack: table => table[name] = data.Value,
            Read: () => data.Value,
            Operate: data.Operate);
    }

    /// <summary>
    /// Events read the integer form, while the record keeps the float.
    /// </summary>
    public static Gauge Of(FloatData data, string name, int attribute) => new(
        attribute,
        Reset: () => data.Value = 0f,
        Load: table => data.Load(table, name),
        Pack: table => table[name] = data.Value,
        Read: () => data.Intv,
        Operate: (operate, value) => data.Operate(operate, value));
}
