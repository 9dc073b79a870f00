namespace Halvern.Conf;

/// <summary>What a research project yields.</summary>
public enum ProjectAward
{
    文章 = 1, // article
    专利 = 2, // patent
}
