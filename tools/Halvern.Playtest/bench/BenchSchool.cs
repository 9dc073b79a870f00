namespace Halvern.Playtest;

/// <summary>A ten-college school of some age, saved in a real data folder of its own.</summary>
/// <param name="poor">Leaves it too little money for the next tuition, so that the warning pulses.</param>
internal sealed class BenchSchool(int year, bool poor = false) : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("halvern-bench-");
    private readonly SampleSchool sample = new("bench", (school, calendar) =>
    {
        SchoolGrower.Grow(school, calendar, (year * 10000) + 510);

        // The rest of May has no fixed event; with no random one either, the clock runs on while it is watched.
        school.Thing.Value = school.Patent.Value = 60;
        if (poor)
        {
            // Set as the game sets it, or the save would keep the money of before.
            school.Attr.Money.Update(school.ExpectFee() / 2);
        }
    });

    private PreferenceStore? store;

    /// <summary>Writes the save afresh, and returns the folder that holds the game's data folder.</summary>
    public string Save()
    {
        Launch().Dispose();
        store?.Dispose();
        return home.FullName;
    }

    /// <summary>Starts the game without a window on a fresh copy of the save, at the start view.</summary>
    public GameDriver Launch()
    {
        Dispose();
        store = PreferenceStore.Open(Path.Combine(home.FullName, "Halvern"));
        return GameDriver.Launch(store, prepare: () =>
        {
            // As the desktop program does, so that the days measured are those that players get.
            Services.HandBackMemory = Services.CollectAndHandBack;
            ConfManager.Instance.LoadAll();
            GameControl.UnPackText(sample.Dump);
        });
    }

    /// <summary>Launches and continues, with the clock stopped.</summary>
    public GameDriver Open()
    {
        GameDriver game = Launch();
        game.Continue();
        game.Stage.StopWork();
        game.Advance(10);
        return game;
    }

    /// <summary>Launches and continues on the save as the last game left it, with the clock stopped.</summary>
    public GameDriver Resume()
    {
        store?.Dispose();
        store = PreferenceStore.Open(Path.Combine(home.FullName, "Halvern"));
        GameDriver game = GameDriver.Launch(store, prepare: () =>
        {
            Services.HandBackMemory = Services.CollectAndHandBack;
            ConfManager.Instance.LoadAll();
        });
        game.Continue();
        game.Stage.StopWork();
        game.Advance(10);
        return game;
    }

    public void Dispose()
    {
        store?.Dispose();
        if (Directory.Exists(home.FullName))
        {
            Directory.Delete(home.FullName, recursive: true);
        }
    }
}
