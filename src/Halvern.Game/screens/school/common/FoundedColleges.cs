namespace Halvern;

/// <summary>The school's colleges as the school-wide lists order and name them.</summary>
public static class FoundedColleges
{
    private const int CollegeKind = 1;

    /// <summary>In the order of the building table.</summary>
    public static IEnumerable<CollegeData> InTableOrder() => Among(ConfManager.Instance.BuildItem2s[CollegeKind].Keys);

    public static IEnumerable<CollegeData> InCollegeTableOrder() => Among(ConfManager.Instance.CollegeItems.Keys);

    public static string BuildingName(int college) => ConfManager.Instance.BuildItem1s[college].name;

    private static IEnumerable<CollegeData> Among(IEnumerable<int> ids) =>
        ids.Select(StageManager.Instance.School.CollegeMgr.GetData).OfType<CollegeData>();
}
