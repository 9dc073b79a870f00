namespace Halvern.Data;

/// <summary>Why a research project was paused.</summary>
public enum ProjectPause
{
    /// <summary>The player asked for it.</summary>
    Active = 1,
    NoMoney = 2,
    NoTeacher = 3,
}
