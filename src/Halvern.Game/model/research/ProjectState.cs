namespace Halvern.Data;

/// <summary>Where a started research project stands.</summary>
public enum ProjectState
{
    Going = 1,
    Pause = 2,
    Over = 3,
}
