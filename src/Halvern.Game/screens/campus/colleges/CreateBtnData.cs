namespace Halvern;

/// <summary>The payload of a found button: the site that opened the list, and the college to build on it.</summary>
public sealed record CreateBtnData(itemBtn itemBtn, int collegeID);
