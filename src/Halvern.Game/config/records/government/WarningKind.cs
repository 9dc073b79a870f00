namespace Halvern.Conf;

/// <summary>A shortage that inspectors can warn about.</summary>
public sealed class WarningKind(JsonTable? row) : KindObject(row)
{
    public readonly int correct_days = row.Int("correct_days");

    /// <summary>0 or less: any month.</summary>
    public readonly int discover_month = row.Int("discover_month");

    public readonly List<int> discover_day = row.IntList("discover_day");
    public readonly string warning_desc = row.Text("warning_desc");
    public readonly string correct_desc = row.Text("correct_desc");
    public readonly string ncorrect_desc = row.Text("ncorrect_desc");
}
