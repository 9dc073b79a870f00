namespace Halvern;

/// <summary>Holds scenery that falls. It has no effect of its own; what it holds moves itself.</summary>
public sealed class FallenAnimaControy : Component;
