namespace Halvern.Conf;

/// <summary>The ids of the service offices.</summary>
public enum ServiceIdent
{
    志愿咨询 = 1, // application advice
    社会实践 = 2, // social practice
    留学计划 = 3, // study abroad
    就业指导 = 4, // career guidance
}
