namespace Halvern.Playtest;

/// <summary>Prints each performance figure beside its budget, and fails when one is missed.</summary>
public static class BenchCommand
{
    public static int Run(Arguments options)
    {
        string[] only = options.Text("only", "").Split(',');
        var card = new Scorecard(Console.Out);
        using var school = new BenchSchool(year: 40);

        // The windows come first: their first opening must find the process cold.
        (string Name, Action<BenchSchool, Scorecard> Measure)[] groups =
        [
            ("windows", WindowBench.Measure), ("frames", FrameBench.Measure), ("days", DayBench.Measure),
            ("launch", ProgramBench.MeasureLaunch), ("title", ProgramBench.MeasureTitle), ("cpu", ProgramBench.MeasureCpu),
            ("memory", ProgramBench.MeasureMemory), ("years", DayBench.MeasureYears),
        ];
        foreach (var group in groups.Where(group => only.Any(start => group.Name.StartsWith(start, StringComparison.Ordinal))))
        {
            try
            {
                group.Measure(school, card);
            }
            catch (InvalidOperationException fault)
            {
                card.Fail(group.Name, fault.Message);
            }
        }

        return card.Conclude() ? 0 : 1;
    }
}
