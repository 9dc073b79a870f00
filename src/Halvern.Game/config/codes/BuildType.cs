namespace Halvern.Conf;

/// <summary>The kinds of campus building.</summary>
public enum BuildType
{
    College = 1,
    General = 2,
    Special = 3,
}
