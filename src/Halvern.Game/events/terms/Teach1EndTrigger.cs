namespace Halvern.Event;

/// <summary>Announces the end of the autumn term.</summary>
public sealed class Teach1EndTrigger(StageManager stage) : TermEndTrigger(stage);
