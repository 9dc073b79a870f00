namespace Halvern.Conf;

/// <summary>A library's attributes in random things.</summary>
public enum Value4_IDType
{
    等级 = 1, // level
    人气 = 2, // popularity
    藏书 = 3, // books
}
