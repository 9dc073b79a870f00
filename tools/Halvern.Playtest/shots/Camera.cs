namespace Halvern.Playtest;

/// <summary>Takes the pictures of a <see cref="IShotSet"/>, each with the texts drawn in it, and notes what is wrong in them.</summary>
public sealed class Camera(string folder, LanguageKind language, int width, int height)
{
    private string suffix = "";

    public List<string> Problems { get; } = [];

    public int Taken { get; private set; }

    /// <summary>Plays a sample school; the pictures taken meanwhile carry its name.</summary>
    public void With(SampleSchool sample, Action<GameDriver> play, Action? prepare = null) =>
        Run($"-{sample.Name}", () => GameDriver.Open(sample, Prepare + prepare), play);

    /// <summary>Plays the new school, then the grown one.</summary>
    public void WithBoth(Action<GameDriver> play)
    {
        With(SampleSchool.New, play);
        With(SampleSchool.Grown, play);
    }

    /// <summary>Plays from the start view.</summary>
    public void FromLaunch(Action<GameDriver> play, Action? prepare = null) =>
        Run("", () => GameDriver.Launch(prepare: Prepare + prepare), play);

    /// <param name="settle">Whether dialogs may first finish opening.</param>
    public void Shoot(GameDriver game, string name, bool settle = true)
    {
        if (settle)
        {
            game.Settle();
        }

        game.SavePicture(Path.Combine(folder, $"{name}{suffix}.png"));
        IEnumerable<string> texts = game.DrawnTexts().Select(text => text.ReplaceLineEndings(" ") + "\n");
        File.WriteAllText(Path.Combine(folder, $"{name}{suffix}.txt"), string.Concat(texts));
        Problems.AddRange(LayoutAudit.Problems(game.App).Distinct().Select(problem => $"{name}{suffix}: {problem}"));
        Taken++;
    }

    private void Prepare()
    {
        App.Current.Resize(width, height);
        Services.Prefs.SetInt(LanguageTool.save, (int)language);
    }

    private void Run(string nameSuffix, Func<GameDriver> launch, Action<GameDriver> play)
    {
        suffix = nameSuffix;
        GameDriver game = launch();
        try
        {
            play(game);
        }
        catch (Exception fault)
        {
            Problems.Add(fault.ToString());
        }

        Problems.AddRange(game.Errors.Distinct());
        game.Errors.Clear();
        game.Dispose();
    }
}
