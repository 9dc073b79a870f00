namespace Halvern;

/// <summary>A JSON object, its members in the order in which they were read or added.</summary>
/// <remarks>Room for a record's usual few members from the start: most tables are made daily, to be written at once.</remarks>
public sealed class JsonTable() : OrderedDictionary<string, object?>(7);
