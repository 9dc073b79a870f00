namespace Halvern.Conf;

/// <summary>One level of a college's building.</summary>
public sealed class CbuildLevel(JsonTable? row) : EffectObject(row)
{
    public readonly int id = row.Int("id");
    public readonly int level = row.Int("level");
    public readonly string name = row.Text("name");
    public readonly int score = row.Int("score");
    public readonly int keep_cost = row.Int("keep_cost");
    public readonly int next_level = row.Int("next_level");
    public readonly int next_cost = row.Int("next_cost");
    public readonly int next_days = row.Int("next_days");
    public readonly int project_kind = row.Int("project_kind");
    public readonly int project_rate = row.Int("project_rate");
}
