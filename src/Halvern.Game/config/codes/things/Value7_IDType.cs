namespace Halvern.Conf;

/// <summary>A club's attributes in random things.</summary>
public enum Value7_IDType
{
    等级 = 1, // level
    人气 = 2, // popularity
}
