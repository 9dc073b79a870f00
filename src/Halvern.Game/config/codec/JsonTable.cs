namespace Halvern;

/// <summary>A JSON object, its members in the order in which they were read or added.</summary>
public sealed class JsonTable : OrderedDictionary<string, object?>;
