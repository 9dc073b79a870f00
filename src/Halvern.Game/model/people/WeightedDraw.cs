namespace Halvern.Data;

/// <summary>Draws one of some rows, each with a chance in proportion to its weight.</summary>
public static class WeightedDraw
{
    /// <summary>The row drawn; null, without a draw, when the weights add up to nothing.</summary>
    public static T? Pick<T>(IReadOnlyList<T> rows, Func<T, int> weightOf)
        where T : class
    {
        var total = rows.Sum(weightOf);
        if (total <= 0)
        {
            return null;
        }

        var draw = CommonTool.Random(0, total);
        var index = 0;
        while (draw >= weightOf(rows[index]))
        {
            draw -= weightOf(rows[index]);
            index++;
        }

        return rows[index];
    }
}
