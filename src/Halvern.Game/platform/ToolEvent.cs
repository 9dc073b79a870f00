namespace Halvern;

/// <summary>How a tool reports back: whether it succeeded, and what it has to give.</summary>
public delegate void ToolEvent<in T>(bool flag, T data);
