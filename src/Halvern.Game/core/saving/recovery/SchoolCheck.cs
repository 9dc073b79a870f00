namespace Halvern.Data;

/// <summary>Finds what would break a loaded school later on: a date that is none, or an id that the tables lack.</summary>
/// <remarks>Ids that the rules pass over when unknown, such as a partner's or a shop's, are no fault.</remarks>
public static class SchoolCheck
{
    private static ConfManager Tables => ConfManager.Instance;

    /// <exception cref="InvalidDataException">The school cannot be played; a failed table look-up says the same.</exception>
    public static void Verify(SchoolData school)
    {
        Require(school.TimeMgr is { CurrentYear: > 0, CurrentMonth: >= 1 and <= 12, CurrentDay: >= 1 and <= 31 }, "date");
        Require(Tables.SchoolLevels.ContainsKey(school.Attr.Level.Value), "school level");
        Require(school.CollegeMgr.Map.Datas.Values.All(id => id <= 0 || school.CollegeMgr.Datas.ContainsKey(id)), "campus map");
        Require(school.CanteenMgr.Datas.All(canteen => canteen.Value.Ident == canteen.Key), school.CanteenMgr.Key);
        foreach (var (id, college) in school.CollegeMgr.Datas)
        {
            Require(college.Ident == id && Tables.CollegeLevels.ContainsKey(college.Attr.Level.Value), college.Key);
            Require(college.ProjectMgr.Datas.All(project => project.Value.Ident == project.Key), college.ProjectMgr.Key);
            Require(Tables.StudentKinds.Keys.All(college.EnrollMgr.Datas.ContainsKey), college.EnrollMgr.Key);
            var cohorts = college.StudentMgr.Datas.Values.SelectMany(years => years.Values);
            Require(cohorts.All(cohort => cohort.Levels.Keys.All(Tables.StudentLevels.ContainsKey)), college.StudentMgr.Key);
        }

        // These sums look up the row of nearly everything that the school holds.
        _ = (school.Score, school.GetIncome(), school.GetExpend());
        _ = school.GetEffect(SchoolData.WholeSchool, EffectType.SchoolImpact);
    }

    private static void Require(bool sound, string what)
    {
        if (!sound)
        {
            throw new InvalidDataException($"Impossible value in: {what}.");
        }
    }
}
