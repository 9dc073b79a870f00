namespace Halvern;

/// <summary>The game's two scenes, and the way in for any host.</summary>
public static class Scenes
{
    public const string Load = "load";
    public const string Main = "main";

    /// <summary>Starts the game in an application whose services are in place.</summary>
    public static void Start(App app)
    {
        Theme.Apply();
        app.AddScene(Load, BuildLoad);
        app.AddScene(Main, BuildMain);
        app.LoadScene(Load);
    }

    private static Node BuildLoad()
    {
        // The loading text turns Traditional as soon as the language table is in.
        LanguageTool.Init();
        return new(new AppSetupControl { FrameRate = 60 }, new LoadingScreen(), new LoadControl(), new PlatformRoot())
        {
            Name = "Canvas",
        };
    }

    private static GameControl BuildMain()
    {
        // Widgets take their texts as they are made, so the language comes first.
        LanguageTool.Init();
        return new GameControl();
    }
}
