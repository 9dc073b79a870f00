namespace Halvern.Event;

/// <summary>Announces the end of the spring term.</summary>
public sealed class Teach2EndTrigger(StageManager stage) : TermEndTrigger(stage);
