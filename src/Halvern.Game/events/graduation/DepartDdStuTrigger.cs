namespace Halvern.Event;

/// <summary>Graduates the doctors.</summary>
public sealed class DepartDdStuTrigger(StageManager stage) : DepartTrigger(stage, StudentType.博士);
