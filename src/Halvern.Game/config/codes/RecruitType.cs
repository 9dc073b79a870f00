namespace Halvern.Conf;

/// <summary>The ways to recruit teachers.</summary>
public enum RecruitType
{
    Campus = 1,
    Society = 2,
    Headhunt = 3,
}
