namespace Halvern.Conf;

/// <summary>How many teachers of one level a campaign finds; the maximum is excluded.</summary>
public sealed class RecruitCalc(JsonTable? row)
{
    public readonly int kind = row.Int("kind");
    public readonly int college_lv = row.Int("college_lv");
    public readonly int teacher_lv = row.Int("teacher_lv");
    public readonly int min = row.Int("min");
    public readonly int max = row.Int("max");
}
