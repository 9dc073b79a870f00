namespace Halvern;

/// <summary>A JSON array.</summary>
public sealed class JsonArray : List<object?>;
