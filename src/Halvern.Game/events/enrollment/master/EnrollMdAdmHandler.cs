namespace Halvern.Event;

/// <summary>Reports the master admissions.</summary>
public sealed class EnrollMdAdmHandler(StageManager stage) : EnrollAdmHandler(stage, StudentType.研究生);
