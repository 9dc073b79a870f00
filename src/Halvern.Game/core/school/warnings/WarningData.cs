namespace Halvern.Data;

/// <summary>One kind of official warning: the day the authorities look, and the days left to put things right.</summary>
public sealed class WarningData(SchoolData school, string key, int kind) : StorageData(school, key)
{
    private const int Idle = -1;

    private int warning_day;
    private int correct_day = Idle;

    public int Kind => kind;

    /// <summary>The day of this month on which the warning may appear.</summary>
    public int WarningDay => warning_day;

    /// <summary>Days left to correct the shortage: 0 at the deadline, negative while no warning runs.</summary>
    public int CorrectDay => correct_day;

    private WarningKind Row => Tables.WarningKinds[kind];

    public void StartCorrect() => SetCorrectDay(Row.correct_days);

    public void EndCorrect() => SetCorrectDay(Idle);

    public override void DayHandle()
    {
        if (correct_day > 0)
        {
            SetCorrectDay(correct_day - 1);
        }
    }

    public override void MonthHandle()
    {
        warning_day = TableDraw.Within(Row.discover_day);
        Save(false);
    }

    public override void Reset()
    {
        warning_day = 0;
        correct_day = Idle;
    }

    public override void Init(JsonTable table)
    {
        DataTool.Parse(table, "warning_day", ref warning_day);
        DataTool.Parse(table, "correct_day", ref correct_day);
    }

    public override JsonTable Pack() => new() { ["kind"] = kind, ["warning_day"] = warning_day, ["correct_day"] = correct_day };

    private void SetCorrectDay(int days)
    {
        correct_day = days;
        Save(false);
    }
}
