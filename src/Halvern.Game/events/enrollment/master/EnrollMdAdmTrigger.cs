namespace Halvern.Event;

/// <summary>Admits the master students.</summary>
public sealed class EnrollMdAdmTrigger(StageManager stage) : EnrollAdmTrigger(stage, StudentType.研究生);
