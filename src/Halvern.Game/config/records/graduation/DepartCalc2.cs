namespace Halvern.Conf;

/// <summary>Band of a graduate's study: the chance of further study, and where.</summary>
public sealed class DepartCalc2(JsonTable? row)
{
    public readonly int slevel = row.Int("slevel");
    public readonly int study_dw = row.Int("study_dw");
    public readonly int study_up = row.Int("study_up");

    /// <summary>In ten-thousandths.</summary>
    public readonly int up_weight = row.Int("up_weight");

    /// <summary>Destination to percent, drawn in this order.</summary>
    public readonly OrderedDictionary<int, int> up_school = row.IntMap("up_school");

    public readonly string desc = row.Text("desc");
}
