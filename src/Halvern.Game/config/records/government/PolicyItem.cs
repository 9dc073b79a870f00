namespace Halvern.Conf;

/// <summary>One choice within a policy field.</summary>
public sealed class PolicyItem(JsonTable? row) : EffectObject(row)
{
    public readonly int kind = row.Int("kind");
    public readonly int id = row.Int("id");
    public readonly string name = row.Text("name");
    public readonly string desc = row.Text("desc");

    /// <summary>The one college that the effects reach; below 0: all of them.</summary>
    public readonly int colg_lmt = row.Int("colg_lmt");
}
