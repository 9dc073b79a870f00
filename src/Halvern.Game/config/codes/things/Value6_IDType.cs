namespace Halvern.Conf;

/// <summary>A service office's attributes in random things.</summary>
public enum Value6_IDType
{
    等级 = 1, // level
    数量 = 2, // count
}
