namespace Halvern.Conf;

/// <summary>The parts of the date in random things.</summary>
public enum Value0_0Type
{
    年 = 1, // year
    月 = 2, // month
    日 = 3, // day
}
