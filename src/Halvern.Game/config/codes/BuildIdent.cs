namespace Halvern.Conf;

/// <summary>The ids of the fixed campus buildings.</summary>
public enum BuildIdent
{
    Canteen = 201,
    Dormtry = 202,
    Library = 203,
    Stadium = 204,
    Govern = 205,
    Service = 241,
    Associa = 242,
    Museum = 301,
    Statue = 302,
}
