namespace Halvern.Event;

/// <summary>Holds the master entrance test.</summary>
public sealed class EnrollMdTestTrigger(StageManager stage) : EnrollStepTrigger(stage, StudentType.研究生);
