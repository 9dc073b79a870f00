namespace Halvern.Conf;

/// <summary>A stadium's attributes in random things.</summary>
public enum Value5_IDType
{
    等级 = 1, // level
    人气 = 2, // popularity
}
