namespace Halvern.Conf;

/// <summary>The school's attributes in random things.</summary>
public enum Value0_1Type
{
    货币 = 1, // money
    等级 = 2, // level
    声望 = 3, // impact
    名声 = 4, // repute
    教学 = 5, // teaching
    国内政府看法 = 6, // home government's view
    西方政府看法 = 7, // western governments' view
}
