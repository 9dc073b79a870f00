using Halvern.Playtest;

return args switch
{
    ["check", .. var tables] => CheckCommand.Run(tables),
    ["shots", var folder, .. var options] => ShotsCommand.Run(folder, new Arguments(options)),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: dotnet run --project tools/Halvern.Playtest -- COMMAND
          check [TABLE...]   lists the faults in content/Config, or only in tables whose names start so
          shots DIR [--language 1|2] [--size 1280x720] [--only SET,SET]
                             writes a picture of every window and reports text that does not fit
        """);
    return 2;
}
