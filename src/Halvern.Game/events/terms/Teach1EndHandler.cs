namespace Halvern.Event;

/// <summary>Ends the autumn term.</summary>
public sealed class Teach1EndHandler(StageManager stage) : TermEndHandler(stage, "snow");
