namespace Halvern.Conf;

/// <summary>The switches shared by all stadiums in random things.</summary>
public enum Value5_0Type
{
    开放 = 101, // open
}
