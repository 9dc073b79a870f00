namespace Halvern.Conf;

/// <summary>The groups of the school's values in random things.</summary>
public enum Value0Type
{
    时间 = 0, // time
    属性 = 1, // attribute
    招生 = 2, // enrollment
    政策 = 3, // policy
}
