namespace Halvern.Event;

/// <summary>Graduates the masters.</summary>
public sealed class DepartMdStuTrigger(StageManager stage) : DepartTrigger(stage, StudentType.研究生);
