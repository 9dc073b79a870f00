namespace Halvern.Event;

/// <summary>Sees the doctors off.</summary>
public sealed class DepartDdStuHandler(StageManager stage) : DepartHandler(stage, StudentType.博士);
