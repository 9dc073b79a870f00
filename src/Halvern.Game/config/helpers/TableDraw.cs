namespace Halvern.Conf;

/// <summary>The random draws that the rules make from tables.</summary>
public static class TableDraw
{
    /// <summary>One of the candidates; null when there are none.</summary>
    public static T? OneOf<T>(IEnumerable<T> candidates)
        where T : class
    {
        var list = candidates.ToList();
        return list.Count > 0 ? list[CommonTool.Random(0, list.Count)] : null;
    }

    /// <summary>A number from a column of two bounds, both included. A missing bound counts as 0.</summary>
    public static int Within(List<int> range) => CommonTool.Random(range.FirstOrDefault(), range.ElementAtOrDefault(1) + 1);

    /// <summary>A number between the tuning constants that end in "Min" and "Max", both included.</summary>
    public static int BetweenConstants(string stem) =>
        CommonTool.Random(ConfManager.GetConstInt(stem + "Min"), ConfManager.GetConstInt(stem + "Max") + 1);
}
