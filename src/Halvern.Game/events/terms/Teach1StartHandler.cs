namespace Halvern.Event;

/// <summary>Greets the autumn term.</summary>
public sealed class Teach1StartHandler(StageManager stage) : TermStartHandler(stage, "term");
