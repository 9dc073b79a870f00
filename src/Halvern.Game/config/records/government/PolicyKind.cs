namespace Halvern.Conf;

/// <summary>A policy field.</summary>
public sealed class PolicyKind(JsonTable? row) : KindObject(row)
{
    /// <summary>The policy that a new school starts with.</summary>
    public readonly int init_id = row.Int("init_id");

    public readonly string desc = row.Text("desc");
}
