using System.Diagnostics;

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
            ("memory", ProgramBench.MeasureMemory), ("play", ProgramBench.MeasureYear), ("years", only is ["years"] ? DayBench.MeasureYears : Alone),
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

    /// <summary>In a process of its own, so that the memory is that of one game, not of every figure before it.</summary>
    private static void Alone(BenchSchool school, Scorecard card)
    {
        string host = Environment.ProcessPath!;
        string[] arguments = Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? [typeof(BenchCommand).Assembly.Location, "bench", "--only", "years"]
            : ["bench", "--only", "years"];
        using Process child = Commands.Start(host, arguments);
        bool any = false;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            any |= card.Relay(line);
        }

        if (!any)
        {
            card.Fail("years", "Its run of its own printed no figure.");
        }

        child.WaitForExit();
    }
}
