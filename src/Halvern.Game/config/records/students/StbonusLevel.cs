namespace Halvern.Conf;

/// <summary>A scholarship on offer at a college level.</summary>
public sealed class StbonusLevel(JsonTable? row)
{
    public readonly int clevel = row.Int("clevel");

    /// <summary>Money per student.</summary>
    public readonly int level = row.Int("level");

    /// <summary>Drive given per recipient.</summary>
    public readonly int power = row.Int("power");
}
