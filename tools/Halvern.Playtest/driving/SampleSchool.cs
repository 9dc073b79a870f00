namespace Halvern.Playtest;

/// <summary>A ready save for pictures and tests, made once by model calls from the shipped tables.</summary>
public sealed class SampleSchool(string name, Action<SchoolData, TimeManager> grow)
{
    /// <summary>The day the tutorial ends: one college, no students.</summary>
    public static SampleSchool New { get; } = new("new", (school, _) => SchoolGrower.Found(school, 1));

    /// <summary>Top level, ten colleges and something of everything, some of it under way; in October of its 13th year.</summary>
    public static SampleSchool Grown { get; } = new("grown", (school, calendar) => SchoolGrower.Grow(school, calendar, 131021));

    public string Name => name;

    /// <summary>The slot as text; the tables must be loaded.</summary>
    public string Dump => field ??= Make();

    private string Make()
    {
        PreferenceStore players = Services.Prefs;
        Services.Prefs = PreferenceStore.InMemory();
        CommonTool.Seed(7);
        var calendar = new TimeManager();
        var school = new SchoolData(calendar);
        school.Create(GameDriver.Slot);
        school.Attr.Name.Update("青岚理工");
        school.Guide.Value = 3;
        school.Aguide.Append("colg");
        grow(school, calendar);
        school.StorageMgr.ForceSave();
        string dump = school.StorageMgr.PackToText();
        Services.Prefs = players;
        return dump;
    }
}
