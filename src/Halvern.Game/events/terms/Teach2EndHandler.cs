namespace Halvern.Event;

/// <summary>Ends the spring term.</summary>
public sealed class Teach2EndHandler(StageManager stage) : TermEndHandler(stage, "holiday");
