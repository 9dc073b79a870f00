namespace Halvern.Conf;

/// <summary>The switches shared by all libraries in random things.</summary>
public enum Value4_0Type
{
    购书 = 101, // book purchase
}
