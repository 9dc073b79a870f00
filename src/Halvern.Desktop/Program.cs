/*
 * Rejects unknown arguments with exit code 2, starts the preloader's parsing before the host runs,
 * and saves any chosen language before the scenes start.
 */
using Halvern.Desktop;

if (Options.Parse(args) is not { } options)
{
    Console.Error.WriteLine(Options.Usage);
    return 2;
}

Halvern.ArtPreloader.StartParsing();
return DesktopHost.Run(app =>
{
    if (options.Language is { } language)
    {
        Services.Prefs.SetInt(Halvern.LanguageTool.save, (int)language);
        Services.Prefs.Save();
    }

    app.Root.Add(new Halvern.ArtPreloader());
    Halvern.Scenes.Start(app);
});
