namespace Halvern;

/// <summary>How a project is pictured, and how its results are listed.</summary>
public static class ProjectLook
{
    public static string Art(ProjectItem item) =>
        item.award.Keys.Any(IsPatent) ? "events/patent"
        : ConfManager.Instance.CollegeItems[item.college].kind == 1 ? "events/research"
        : "events/story";

    public static string Yield(ProjectItem item) =>
        string.Join("　", item.award.Select(award => Describe(award.Key, award.Value)));

    /// <summary>An award code is its kind × 100 + its level.</summary>
    private static bool IsPatent(int code) => code / 100 == (int)ProjectAward.专利;

    private static string Describe(int code, int amount) => IsPatent(code)
        ? ConfManager.Instance.PatentLevels[code % 100].name
        : $"{ConfManager.Instance.ArticleLevels[code % 100].name}×{amount}";
}
