namespace Halvern.Conf;

/// <summary>A logistics office's attributes in random things.</summary>
public enum Value8_IDType
{
    等级 = 1, // level
}
