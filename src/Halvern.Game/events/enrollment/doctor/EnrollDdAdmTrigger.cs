namespace Halvern.Event;

/// <summary>Admits the doctor students.</summary>
public sealed class EnrollDdAdmTrigger(StageManager stage) : EnrollAdmTrigger(stage, StudentType.博士);
