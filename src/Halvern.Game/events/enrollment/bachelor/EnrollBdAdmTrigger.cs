namespace Halvern.Event;

/// <summary>Admits the bachelor students.</summary>
public sealed class EnrollBdAdmTrigger(StageManager stage) : EnrollAdmTrigger(stage, StudentType.本科);
