using static System.FormattableString;

namespace Halvern.Playtest;

/// <summary>The figures of a benchmark run, printed as they come.</summary>
public sealed class Scorecard(TextWriter output)
{
    private const string LoadFile = "/proc/loadavg";

    private int met;
    private int missed;

    public void Add(string name, double value, double budget, string unit, string note = "")
    {
        bool within = value <= budget;
        _ = within ? met++ : missed++;
        string verdict = within ? "ok" : "MISSED";
        output.WriteLine(Invariant($"{verdict,-6} {name,-44} {value,7:0.00} of {budget,4} {unit,-5} {note}").TrimEnd());
    }

    /// <summary>Passes on a figure printed by another benchmark run, and counts it; its tally is left out.</summary>
    public bool Relay(string line)
    {
        if (line.StartsWith("ok ", StringComparison.Ordinal))
        {
            met++;
        }
        else if (line.StartsWith("MISSED ", StringComparison.Ordinal))
        {
            missed++;
        }
        else
        {
            return false;
        }

        output.WriteLine(line);
        return true;
    }

    /// <summary>A figure that could not be taken counts as missed.</summary>
    public void Fail(string name, string reason)
    {
        missed++;
        output.WriteLine($"MISSED {name}: not measured. {reason}");
    }

    /// <summary>Prints the tally, and how busy the machine was; returns whether every budget was met.</summary>
    public bool Conclude()
    {
        string load = File.Exists(LoadFile) ? File.ReadAllText(LoadFile).Split(' ')[0] : "unknown";
        output.WriteLine($"{met} met, {missed} missed; load {load} on {Environment.ProcessorCount} cores");
        return missed == 0 && met > 0;
    }
}
