namespace Halvern.Event;

/// <summary>Leads to the doctor enrollment plan.</summary>
public sealed class EnrollDdPlanHandler(StageManager stage) : EnrollPlanHandler(stage, StudentType.博士);
