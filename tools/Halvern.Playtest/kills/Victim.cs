using System.Security.Cryptography;
using System.Text;

namespace Halvern.Playtest;

/// <summary>
/// The game that the "kill" command kills. A bot plays on, and each whole day's digest and then its flush are printed, as
/// is every error the game logs and whatever stops the bot.
/// </summary>
public static class Victim
{
    public const string Flushed = "flushed";
    public const string Fault = "fault: ";
    public const string BotFailure = "bot: ";

    /// <summary>The styles of play that a victim may have.</summary>
    public static readonly string[] Styles = ["idle", "careful"];

    public static int Run(string folder, Arguments options)
    {
        HashSet<string> logged = [];
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error && !GameDriver.IsTrace(message) && logged.Add(message))
            {
                Console.WriteLine(Fault + OneLine(message));
            }
        };
        using PreferenceStore store = PreferenceStore.Open(folder);

        // A setting is saved at once, with whatever the player has done since the day's flush: each save is a state too.
        store.Saved += () => Console.WriteLine(Digest(store));

        // Without it the bot would click the speed button, which flushes between two days.
        store.SetInt(LayoutControl.SpeedKey, 2);
        int seed = options.Number("seed", 1);
        Bot bot = options.Text("style", Styles[0]) == "careful" ? new CarefulBot(seed) : new IdleBot(seed);
        bot.Acting += () => Follow(bot.Game.Stage.TimeMgr);
        try
        {
            Chronicle game = bot.Play(100, store, TextWriter.Null);
            foreach (string error in game.Errors.Where(error => !logged.Contains(error)))
            {
                Console.WriteLine(BotFailure + OneLine(error));
            }

            Console.WriteLine(BotFailure + (game.GaveUp is { } year ? $"It gave up in year {year}." : "It stopped by itself."));
        }
        catch (Exception fault)
        {
            Console.WriteLine(BotFailure + OneLine(fault.ToString()));
        }

        return 1;
    }

    /// <summary>The slot's date and a hash of all its records.</summary>
    public static string Digest(PreferenceStore store)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string key in new StoredSlot(store, GameDriver.Slot).Records.Order(StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{key}\n{store.GetValue(key)}\n")));
        }

        return $"{store.GetInt($"{GameDriver.Slot}_time")}:{Convert.ToHexString(hash.GetCurrentHash())[..16]}";
    }

    /// <summary>Subscribes anew before each act, to come after whatever the bot has founded since.</summary>
    private static void Follow(TimeManager calendar)
    {
        calendar.OnDayChange -= ReportDay;
        calendar.OnDayChange += ReportDay;
        calendar.OnDayEnd -= ReportFlush;
        calendar.OnDayEnd += ReportFlush;
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" | ");

    private static void ReportDay() => Console.WriteLine(Digest(Services.Prefs));

    private static void ReportFlush() =>
        Console.WriteLine(Services.Prefs.HasUnsavedChanges ? Fault + "A day was left unsaved." : Flushed);
}
