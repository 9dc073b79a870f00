namespace Halvern.Conf;

/// <summary>The shortages that inspectors warn about.</summary>
public enum WarningType
{
    Dormtry1NotEnough = 1,
    TeacherNotEnough = 2,
}
