namespace Halvern;

/// <summary>One line of a ranking. The name and score are the server's own text.</summary>
public sealed record RankingEntry(int Place, string Name, int Time, string Score, string LevelName);
