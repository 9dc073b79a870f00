namespace Halvern.Conf;

/// <summary>The kinds of school activity.</summary>
public enum ActivityType
{
    校庆 = 1, // school anniversary
    普通 = 2, // ordinary
}
