namespace Halvern.Data;

/// <summary>How far a college has come with a subject that is available to it.</summary>
public enum SubjectState
{
    Notopen = 1,
    Opening = 2,
    Opened = 3,
}
