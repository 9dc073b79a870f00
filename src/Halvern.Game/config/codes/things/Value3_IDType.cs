namespace Halvern.Conf;

/// <summary>A dormitory's attributes in random things.</summary>
public enum Value3_IDType
{
    等级 = 1, // level
    容量 = 2, // capacity
}
