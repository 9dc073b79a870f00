namespace Halvern.Conf;

/// <summary>The kinds of college.</summary>
public enum CollegeType
{
    理工 = 1, // science and engineering
    文科 = 2, // liberal arts
    艺体 = 3, // arts and sports
}
