namespace Halvern.Conf;

/// <summary>The effects of holding, or not holding, an activity.</summary>
public sealed class ActivityEffc(JsonTable? row) : EffectObject(row)
{
    public readonly int id = row.Int("id");

    /// <summary>1: held; -1: not held.</summary>
    public readonly int hold = row.Int("hold");

    public readonly string desc = row.Text("desc");
}
