namespace Halvern.Event;

/// <summary>Graduates the bachelors.</summary>
public sealed class DepartBdStuTrigger(StageManager stage) : DepartTrigger(stage, StudentType.本科);
