/*
 * Runs a school through ten years and checks that saving loses nothing. Every day the rig advances
 * and ModelPlayer acts; every 43rd day the school is recorded by ModelState, reloaded and compared
 * field by field. Play then goes on with the reloaded school, so a loss would also affect later
 * years.
 */
using Halvern.Base;
using Halvern.Data;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class TenYearTests
{
    // A prime, so that the reloads fall on ever different days of the month and steps of the academic year.
    private const int DaysBetweenReloads = 43;

    [Fact]
    public void ASchoolWithEveryKindOfEntityRunsTenYearsAndAlwaysEqualsItsSave()
    {
        var rig = new ModelRig(FullSchoolTables.All);
        rig.School.AcceptOffers();
        HashSet<Type> met = [];

        for (var day = 1; rig.Calendar.CurrentYear < 2030; day++)
        {
            rig.Advance();
            ModelPlayer.PlayDay(rig.School);
            if (day % DaysBetweenReloads == 0)
            {
                // Recorded as text before Reload, so later changes cannot touch it.
                var inMemory = new ModelState(rig.School);
                var loaded = new ModelState(rig.Reload());
                var differences = string.Join("\n", Differences(inMemory, loaded));
                Assert.True(differences.Length == 0, $"On {rig.Calendar.CurrentTime}:\n{differences}");
                met.UnionWith(loaded.Types);
                // Repeated because the rig now holds a newly loaded school.
                rig.School.AcceptOffers();
            }
        }

        // The comparison proves something only about what the run has reached.
        var kinds = typeof(SchoolData).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(NotifyData)) && !type.IsAbstract);
        // Fails for any concrete NotifyData type that no loaded school contained.
        Assert.Empty(kinds.Except(met));

        var college = rig.School.CollegeMgr.GetData(12)!;
        Assert.Equal((2, 2), (rig.School.Attr.Level.Value, college.Attr.Level.Value));
        Assert.Equal((6, 3, 2), (college.TotalArticle(), college.TotalPatent(), college.ElectivMgr.Info.Datas.Count));
        Assert.Equal(7, college.StudentMgr.Graduated(1).Count());
        Assert.NotEmpty(college.StudentMgr.Graduated(2));
        Assert.Equal([2, 2, 2], rig.School.CooperaMgr.Datas.Values.Select(partners => partners.Count));
    }

    /// <summary>
    /// The union of paths also catches a value present on one side only, whose other side is null.
    /// </summary>
    private static IEnumerable<string> Differences(ModelState inMemory, ModelState loaded) =>
        from path in inMemory.Values.Keys.Union(loaded.Values.Keys)
        let before = inMemory.Values.GetValueOrDefault(path)
        let after = loaded.Values.GetValueOrDefault(path)
        where before != after
        select $"{path}: {before} loads as {after}";
}
