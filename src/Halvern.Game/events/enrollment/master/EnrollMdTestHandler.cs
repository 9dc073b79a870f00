namespace Halvern.Event;

/// <summary>Reports the master entrance test.</summary>
public sealed class EnrollMdTestHandler(StageManager stage) : EnrollTestHandler(stage, StudentType.研究生);
