namespace Halvern.Event;

/// <summary>Reports the doctor admissions.</summary>
public sealed class EnrollDdAdmHandler(StageManager stage) : EnrollAdmHandler(stage, StudentType.博士);
