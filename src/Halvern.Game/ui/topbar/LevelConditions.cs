namespace Halvern;

/// <summary>Words what the next level of the school or of a college asks for.</summary>
public static class LevelConditions
{
    /// <summary>The heading, then one numbered line for each condition; those not yet met are red.</summary>
    public static string Describe(string heading, IEnumerable<CondObject> conditions, Func<CondObject, long> valueOf) =>
        $"<color=#E09749>{heading}</color>\n" + string.Concat(conditions.Select((condition, i) =>
        {
            string line = $"{i + 1}:{condition.desc}\n";
            return valueOf(condition) < condition.lmt_value ? $"<color=#F12D2D>{line}</color>" : line;
        }));
}
