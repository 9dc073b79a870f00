namespace Halvern;

/// <summary>One tutorial: its key and its steps.</summary>
public sealed record GuideItem(string Key, params objList[] objs);
