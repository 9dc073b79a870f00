namespace Halvern.Conf;

/// <summary>A named teacher's research speciality.</summary>
public sealed class TeacherSkill(JsonTable? row) : ItemObject(row)
{
    public readonly int college = row.Int("college");
    public readonly int weight = row.Int("weight");

    /// <summary>Its weight in a refreshed headhunting list.</summary>
    public readonly int aweight = row.Int("aweight");

    public readonly int project_kind = row.Int("project_kind");
    public readonly int project_rate = row.Int("project_rate");
}
