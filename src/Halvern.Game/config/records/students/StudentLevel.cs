namespace Halvern.Conf;

/// <summary>An ability level of students.</summary>
public sealed class StudentLevel(JsonTable? row) : LevelObject(row)
{
    public readonly int score_dw = row.Int("score_dw");
    public readonly int score_up = row.Int("score_up");
    public readonly int dw_next = row.Int("dw_next");
    public readonly int up_next = row.Int("up_next");
    public readonly float study_rate = row.Float("study_rate");
    public readonly float study_balance = row.Float("study_balance");

    /// <summary>Growth at which students are demoted.</summary>
    public readonly float dw_limit = row.Float("dw_limit");

    /// <summary>Growth at which students are promoted.</summary>
    public readonly float up_limit = row.Float("up_limit");

    public readonly List<int> init_power = row.IntList("init_power");
    public readonly List<int> init_press = row.IntList("init_press");
}
