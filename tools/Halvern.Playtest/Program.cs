using Halvern.Playtest;

return args switch
{
    ["check", .. var tables] => CheckCommand.Run(tables),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: dotnet run --project tools/Halvern.Playtest -- COMMAND
          check [TABLE...]   lists the faults in content/Config, or only in tables whose names start so
        """);
    return 2;
}
