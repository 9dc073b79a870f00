namespace Halvern.Event;

/// <summary>Begins the autumn term.</summary>
public sealed class Teach1StartTrigger(StageManager stage) : TermStartTrigger(stage, term: 1);
