namespace Halvern.Conf;

/// <summary>The kinds of partner.</summary>
public enum CooperaType
{
    Highsch = 1,
    Univsch = 2,
    Company = 3,
    Organiz = 4,
    Alumsoc = 5,
}
