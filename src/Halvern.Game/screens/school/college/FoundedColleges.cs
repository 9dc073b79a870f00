namespace Halvern;

/// <summary>The school's colleges as the school-wide lists order and name them.</summary>
public static class FoundedColleges
{
    private const int CollegeKind = 1;

    public static IEnumerable<CollegeData> InTableOrder() => ConfManager.Instance.BuildItem2s[CollegeKind].Keys
        .Select(id => StageManager.Instance.School.CollegeMgr.GetData(id))
        .OfType<CollegeData>();

    public static string BuildingName(int college) => ConfManager.Instance.BuildItem1s[college].name;

    /// <summary>The drawing of a college's building.</summary>
    public static string Art(int college) => $"colleges/{ConfManager.Instance.BuildItem1s[college].icon}";
}
