namespace Halvern;

/// <summary>One place of the campus: its map id, the area of its picture on the ground, and what stands there at first.</summary>
public sealed record CampusPlace(int Id, SKRect Area, string Art);
