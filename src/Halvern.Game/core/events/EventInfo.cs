namespace Halvern.Base;

/// <summary>A pooled event record. Its arguments are emptied when it returns to the pool.</summary>
public sealed class EventInfo
{
    public string name { get; set; } = "";

    public Dictionary<string, object> args { get; } = [];
}
