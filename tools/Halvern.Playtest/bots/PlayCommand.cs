/*
 * Turns the options into a bot and a preference store, optionally seeds the store with a sample
 * school, then hands both to Bot.Play. The chronicle goes to standard output, while errors and the
 * optional diary go to standard error, so the JSON lines stay unmixed.
 */
namespace Halvern.Playtest;

/// <summary>The "play" command: lets one bot play and prints what became of its school.</summary>
public static class PlayCommand
{
    public static int Run(Arguments options)
    {
        int seed = options.Number("seed", 1);
        // An unparsable trick fails the guard and falls through to null, just like an unknown
        // style.
        Bot? bot = options.Text("style", "careful") switch
        {
            "careful" when Enum.TryParse(options.Text("trick", "None"), ignoreCase: true, out Trick trick) =>
                new CarefulBot(seed, trick),
            "hasty" => new HastyBot(seed),
            "spendthrift" => new SpendthriftBot(seed),
            "idle" => new IdleBot(seed),
            "random" => new RandomBot(seed),
            _ => null,
        };
        if (bot == null)
        {
            Console.Error.WriteLine("There is no such style of play.");
            return 2;
        }

        string folder = options.Text("data", "");
        using PreferenceStore prefs = folder == "" ? PreferenceStore.InMemory() : PreferenceStore.Open(folder);
        if (prefs.Problem != StoreProblem.None)
        {
            Console.Error.WriteLine($"The data folder cannot be used: {prefs.Problem}.");
            return 1;
        }

        // This game is disposed before the bot launches its own on the same store.
        if (options.Text("school", "") == "grown")
        {
            using GameDriver game = GameDriver.Launch(prefs);
            GameControl.UnPackText(SampleSchool.Grown.Dump);
        }

        TextWriter? diary = options.Text("diary", "") == "on" ? Console.Error : null;
        Chronicle chronicle = bot.Play(options.Number("years", 10), prefs, Console.Out, diary);
        foreach (string error in chronicle.Errors.Distinct())
        {
            Console.Error.WriteLine(error);
        }

        // Exit code 1 also covers a bot that got stuck, because Play records that as an error
        // instead of throwing.
        return chronicle.Errors.Count == 0 ? 0 : 1;
    }
}
