/*
 * Runs the content check on the repository, prints the faults of tables whose names start with one
 * of the arguments, or of all tables without arguments, and returns 1 if any were printed.
 */
namespace Halvern.Playtest;

/// <summary>The "check" command: prints the faults of the content check.</summary>
internal static class CheckCommand
{
    public static int Run(string[] tables)
    {
        List<ConfFailure> faults = [.. ContentCheck.RunOnRepository().Where(fault => Wanted(fault.Table))];
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;

        bool Wanted(string table) => tables.Length == 0 || tables.Any(name => table.StartsWith(name, StringComparison.Ordinal));
    }
}
