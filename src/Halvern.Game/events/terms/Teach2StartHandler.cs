namespace Halvern.Event;

/// <summary>Greets the spring term.</summary>
public sealed class Teach2StartHandler(StageManager stage) : TermStartHandler(stage, "nature");
