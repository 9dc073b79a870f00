namespace Halvern.Conf;

/// <summary>A partner kind's attributes in random things.</summary>
public enum Value9_IDType
{
    数量 = 1, // count
    点数 = 2, // points
}
