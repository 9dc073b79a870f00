using Halvern.Desktop;

if (Options.Parse(args) is not { } options)
{
    Console.Error.WriteLine(Options.Usage);
    return 2;
}

return DesktopHost.Run(app =>
{
    if (options.Language is { } language)
    {
        Services.Prefs.SetInt(Halvern.LanguageTool.save, (int)language);
        Services.Prefs.Save();
    }

    Halvern.Scenes.Start(app);
});
