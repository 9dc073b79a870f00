namespace Halvern.Event;

/// <summary>Reports the bachelor admissions.</summary>
public sealed class EnrollBdAdmHandler(StageManager stage) : EnrollAdmHandler(stage, StudentType.本科);
