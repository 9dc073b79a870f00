namespace Halvern.Data;

/// <summary>Where a building stands: not built, in use, or being built, upgraded or expanded.</summary>
public enum BuildState
{
    None = 0,
    Normal = 1,
    Build = 2,
    Upgrade = 3,
    Expend = 4,
}
