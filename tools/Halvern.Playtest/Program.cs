/*
 * Picks a command by the first word, hands it the remaining words and returns its result as the
 * exit code of the process. Words that match no pattern, or none at all, lead to the usage text.
 */
using Halvern.Playtest;

// A folder in a pattern is required and must come straight after the command: "shots" alone falls
// through to the usage text, while "check" alone runs with an empty list of tables.
return args switch
{
    ["check", .. var tables] => CheckCommand.Run(tables),
    ["play", .. var options] => PlayCommand.Run(new Arguments(options)),
    ["kill", .. var options] => KillCommand.Run(new Arguments(options)),
    ["victim", var folder, .. var options] => Victim.Run(folder, new Arguments(options)),
    ["shots", var folder, .. var options] => ShotsCommand.Run(folder, new Arguments(options)),
    ["bench", .. var options] => BenchCommand.Run(new Arguments(options)),
    _ => Usage(),
};

static int Usage()
{
    // Goes to the error stream, so that output piped from a command never contains it. The closing
    // quotes set how much indentation is cut from each line.
    Console.Error.WriteLine("""
        Usage: dotnet run --project tools/Halvern.Playtest -- COMMAND
          bench [--only windows,frames,days,launch,title,cpu,memory,play,years]
                             prints each performance figure beside its budget; build with -c Release
          check [TABLE...]   lists the faults in content/Config, or only in tables whose names start so
          play --style careful|hasty|idle|spendthrift|random --years N --seed S [--data DIR] [--school grown]
                             lets a bot play N more years, and prints a JSON line for each and one for the whole
                             [--trick topfee|noteachers|nobeds|landlord|games] makes the careful bot try a shortcut
                             [--diary on] also reports, on the error stream, what holds the school back
          kill [--count 200] [--seed S]
                             kills a playing game at random moments and checks the save that each kill leaves
          shots DIR [--language 1|2] [--size 1280x720] [--only SET,SET]
                             writes a picture of every window and reports text that does not fit; beside each
                             NAME.png, NAME.txt holds its drawn texts, one a line, what was typed marked U+2068…U+2069
        """);
    return 2;
}
