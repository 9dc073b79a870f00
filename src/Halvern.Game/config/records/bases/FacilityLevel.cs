namespace Halvern.Conf;

/// <summary>What the level rows of all seven facility families share.</summary>
public abstract class FacilityLevel(JsonTable? row) : EffectObject(row)
{
    public readonly int id = row.Int("id");
    public readonly int level = row.Int("level");
    public readonly string name = row.Text("name");
    public readonly int score = row.Int("score");
    public readonly int keep_cost = row.Int("keep_cost");

    /// <summary>0 or less: this is the top.</summary>
    public readonly int next_level = row.Int("next_level");

    public readonly int next_cost = row.Int("next_cost");

    /// <summary>The one college that the effects reach; below 0: all of them.</summary>
    public readonly int colg_lmt = row.Int("colg_lmt");
}
