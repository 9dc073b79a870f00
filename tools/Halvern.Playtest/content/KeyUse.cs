namespace Halvern.Playtest;

/// <summary>A place where the code asks for a show text or a constant.</summary>
/// <param name="Arguments">How many placeholders the code fills; null when that cannot be seen at this place.</param>
internal sealed record KeyUse(string Table, string Key, int? Arguments, string Place);
