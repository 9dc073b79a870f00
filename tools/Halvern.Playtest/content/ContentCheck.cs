namespace Halvern.Playtest;

/// <summary>Holds the tables against everything that the game expects of them.</summary>
public static class ContentCheck
{
    public static List<ConfFailure> RunOnRepository()
    {
        string root = Repository.Root;
        var resources = new FolderResources(Path.Combine(root, "content"));
        return Run(resources, SourceScan.OfFolder(Path.Combine(root, "src")));
    }

    /// <summary>The faults, by table and row.</summary>
    internal static List<ConfFailure> Run(IResources resources, IReadOnlyList<KeyUse> uses)
    {
        var content = new ContentSet(resources);
        Rules[] subjects =
        [
            new ColumnRules(content),
            new BandRules(content),
            new EffectRules(content),
            new MoneyRules(content),
            new ConstantRules(content, uses),
            new ShowTextRules(content, uses),
            new FormRules(content),
            new PlaceholderRules(content),
            new ScriptRules(content, resources, uses),
            new FixedTextRules(content, uses),
            new PictureRules(content, resources),
            new CalendarRules(content),
            new SchoolRules(content),
            new ConditionRules(content),
            new CollegeRules(content),
            new CollegeIdentityRules(content, resources),
            new StudentRules(content),
            new TeacherRules(content),
            new FacilityRules(content),
            new VentureRules(content),
            new ThingRules(content),
            new OutcomeFigureRules(content),
            new MiniGameRules(content),
        ];
        // A file that cannot be read is reported alone: the rules would take it for an empty table, and fault every row
        // of the others that leans on it.
        foreach (Rules rules in content.AllRead ? subjects : [])
        {
            rules.Check();
        }

        return [.. content.Faults.Distinct().OrderBy(fault => fault.Table, StringComparer.Ordinal).ThenBy(fault => fault.Row)];
    }
}
