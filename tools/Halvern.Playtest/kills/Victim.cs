using System.Security.Cryptography;
using System.Text;

namespace Halvern.Playtest;

/// <summary>The game that the "kill" command kills. It idles, and prints each whole day's digest and then its flush.</summary>
public sealed class Victim(int seed) : IdleBot(seed)
{
    public const string Flushed = "flushed";
    public const string Fault = "fault: ";

    public static int Run(string folder, Arguments options)
    {
        Log.Written += (level, message) => Console.Write(level == LogLevel.Error ? $"{Fault}{message}\n" : "");
        using PreferenceStore store = PreferenceStore.Open(folder);

        // Without it the bot would click the speed button, which flushes between two days.
        store.SetInt(LayoutControl.SpeedKey, 2);
        new Victim(options.Number("seed", 1)).Play(100, store, TextWriter.Null);
        Console.WriteLine(Fault + "The game ended by itself.");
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

    protected override void Manage()
    {
        // Subscribed anew each day, to come after whatever has been founded since.
        TimeManager calendar = Game.Stage.TimeMgr;
        calendar.OnDayChange -= ReportDay;
        calendar.OnDayChange += ReportDay;
        calendar.OnDayEnd -= ReportFlush;
        calendar.OnDayEnd += ReportFlush;
    }

    private static void ReportDay() => Console.WriteLine(Digest(Services.Prefs));

    private static void ReportFlush() =>
        Console.WriteLine(Services.Prefs.HasUnsavedChanges ? Fault + "A day was left unsaved." : Flushed);
}
