namespace Halvern.Event;

/// <summary>Begins the spring term.</summary>
public sealed class Teach2StartTrigger(StageManager stage) : TermStartTrigger(stage, term: 2);
