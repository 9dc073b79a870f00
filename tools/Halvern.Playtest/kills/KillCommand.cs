using System.Diagnostics;

namespace Halvern.Playtest;

/// <summary>The "kill" command: kills a playing game again and again, and looks at the store that each kill leaves.</summary>
public sealed class KillCommand(string folder, Random dice)
{
    /// <summary>How many kills one school takes before a fresh one replaces it.</summary>
    private const int KillsToASchool = 20;

    private string stored = "";
    private bool opening;

    /// <summary>How many games of each style were killed, and how many of them while the school was in its opening.</summary>
    private static readonly Dictionary<string, int> Played = [];

    public static int Run(Arguments options)
    {
        DirectoryInfo work = Directory.CreateTempSubdirectory("halvern-kills-");
        var dice = new Random(options.Number("seed", 1));
        int count = options.Number("count", 200);
        GameDriver.Launch().Dispose(); // Loads the tables.
        try
        {
            for (int done = 0; done < count; done += KillsToASchool)
            {
                string folder = work.CreateSubdirectory($"{done}").FullName;
                new KillCommand(folder, dice).KillSchool(Math.Min(KillsToASchool, count - done));
            }
        }
        catch (InvalidDataException fault)
        {
            Console.WriteLine($"FAILED: {fault.Message} The store is in {work.FullName}.");
            return 1;
        }

        work.Delete(recursive: true);
        string games = string.Join(", ", Played.Select(pair => $"{pair.Value} {pair.Key}"));
        Console.WriteLine($"ok: {count} kills each left a whole day that plays on ({games})");
        return 0;
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new InvalidDataException(fault);
        }
    }

    private void KillSchool(int kills)
    {
        // A third of the schools are founded by the first game, and killed early until their opening is over.
        using (PreferenceStore store = PreferenceStore.Open(folder))
        {
            Services.Prefs = store;
            int sample = dice.Next(3);
            opening = sample == 2;
            if (!opening)
            {
                GameControl.UnPackText((sample == 0 ? SampleSchool.New : SampleSchool.Grown).Dump);
            }

            stored = Victim.Digest(store);
        }

        for (int kill = 0; kill < kills; kill++)
        {
            Inspect(PlayAndKill(whileStarting: opening || dice.Next(10) == 0));
        }

        // Each game has shown that the one before left something to play on; the last needs a successor too.
        Inspect(PlayAndKill(whileStarting: false));
    }

    /// <summary>Returns what the game reported before it died, and whether it ended before it was killed.</summary>
    private Report PlayAndKill(bool whileStarting)
    {
        string style = Victim.Styles[dice.Next(Victim.Styles.Length)];
        string[] command =
            [typeof(KillCommand).Assembly.Location, "victim", folder, "--seed", $"{dice.Next(1000)}", "--style", style];
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using Process game = Process.Start(new ProcessStartInfo(host, command) { RedirectStandardOutput = true })!;
        List<string> lines = [];
        while (!whileStarting && lines is not [.., Victim.Flushed] && game.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        Task<string> rest = game.StandardOutput.ReadToEndAsync();
        // A new school's opening and first day take some 0.4 s from the start.
        bool ended = game.WaitForExit(dice.Next(!whileStarting ? 400 : opening ? 450 : 1500));
        Played[style] = Played.GetValueOrDefault(style) + 1;
        if (!ended)
        {
            game.Kill();
            game.WaitForExit();
        }

        lines.AddRange(rest.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        return new Report(style, lines, ended);
    }

    private void Inspect(Report report)
    {
        string before = stored;
        string? fault = report.Lines.Find(line => line.StartsWith(Victim.Fault, StringComparison.Ordinal));
        Require(fault == null, $"The game reported a {fault}");
        bool founded;
        using (PreferenceStore store = PreferenceStore.Open(folder))
        {
            Require(store.Problem == StoreProblem.None, $"The store opens as {store.Problem}.");
            founded = new StoredSlot(store, GameDriver.Slot).Keys.Any();
            Require(
                !founded || new SlotCheck(store, GameDriver.Slot) is { Playable: true, Broken.Count: 0 }, "The slot is damaged.");
        }

        if (report.Ended)
        {
            string said = report.Lines.Find(line => line.StartsWith(Victim.BotFailure, StringComparison.Ordinal))
                ?? "nothing";
            string? refusal = founded ? PlaysOn() : null;
            Require(refusal == null, $"The save does not play on: {refusal} The {report.Style} bot said {said}");
            Require(false, $"The {report.Style} bot failed on a save that plays on. It said {said}");
        }

        using PreferenceStore kept = PreferenceStore.Open(folder);
        stored = Victim.Digest(kept);

        // The opening is stored whenever a setting is, and not by whole days.
        opening = !founded || kept.GetInt($"{GameDriver.Slot}_gui") < Opening.TutorialDone;
        if (opening)
        {
            Played["left in the opening"] = Played.GetValueOrDefault("left in the opening") + 1;
            return;
        }

        // The last day that is known to be flushed, or a later save (a day's, or a setting's with the player's acts since),
        // which the kill may or may not have met.
        List<string> states = [before, .. report.Lines];
        int flushed = Math.Max(0, states.LastIndexOf(Victim.Flushed) - 1);
        Require(states.Skip(flushed).Contains(stored), $"The store holds {stored}, not {states[flushed]} or a later save.");
    }

    /// <summary>Continues a copy of the save without a bot, as the window does; null if its clock runs or its opening shows.</summary>
    private string? PlaysOn()
    {
        DirectoryInfo copy = Directory.CreateTempSubdirectory("halvern-continue-");
        try
        {
            foreach (string file in Directory.GetFiles(folder))
            {
                File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
            }

            using PreferenceStore store = PreferenceStore.Open(copy.FullName);
            using GameDriver game = GameDriver.Launch(store);
            game.Continue();
            int today = game.School.TimeMgr.CurrentTime;
            bool runs = game.AdvanceUntil(
                () => game.School.TimeMgr.CurrentTime != today || game.School.Guide.Value < Opening.TutorialDone,
                seconds: 30);
            string? refusal = game.Errors.Count > 0 ? $"It logs {game.Errors[0]}." : runs ? null : $"Its clock stands on {today}.";
            game.Errors.Clear();
            return refusal;
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private sealed record Report(string Style, List<string> Lines, bool Ended);
}
