namespace Halvern.Event;

/// <summary>Sees the bachelors off.</summary>
public sealed class DepartBdStuHandler(StageManager stage) : DepartHandler(stage, StudentType.本科);
