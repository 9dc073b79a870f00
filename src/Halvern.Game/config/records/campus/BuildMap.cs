namespace Halvern.Conf;

/// <summary>A site of the campus map; loaded, but unused by the simulation.</summary>
public sealed class BuildMap(JsonTable? row)
{
    public readonly int map_id = row.Int("map_id");
    public readonly int build_id = row.Int("build_id");
    public readonly int open = row.Int("open");
    public readonly string unable_icon = row.Text("unable_icon");
    public readonly string able_icon = row.Text("able_icon");
}
