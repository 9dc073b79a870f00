namespace Halvern.Event;

/// <summary>Sees the masters off.</summary>
public sealed class DepartMdStuHandler(StageManager stage) : DepartHandler(stage, StudentType.研究生);
