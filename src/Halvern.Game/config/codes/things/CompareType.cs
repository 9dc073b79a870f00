namespace Halvern.Conf;

/// <summary>How a random thing's condition compares.</summary>
public enum CompareType
{
    大于 = 1, // greater
    大于等于 = 2, // greater or equal
    等于 = 3, // equal
    不等于 = 4, // not equal
    小于 = 5, // less
    小于等于 = 6, // less or equal
}
