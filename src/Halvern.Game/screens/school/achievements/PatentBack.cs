namespace Halvern;

/// <summary>What a patent button stands for. On a level's row there is no project yet.</summary>
public sealed record PatentBack(int collegeID, int nLevel, int projectID = 0);
