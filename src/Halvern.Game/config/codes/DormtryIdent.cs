namespace Halvern.Conf;

/// <summary>The ids of the two dormitories.</summary>
public enum DormtryIdent
{
    学生宿舍 = 1, // student dormitory
    教师宿舍 = 2, // teacher dormitory
}
