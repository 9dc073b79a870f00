namespace Halvern.Conf;

/// <summary>A canteen's attributes in random things.</summary>
public enum Value2_IDType
{
    等级 = 1, // level
    人气 = 2, // popularity
    餐标 = 3, // meal standard
    商家数量 = 5, // shops
}
