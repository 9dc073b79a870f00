namespace Halvern;

/// <summary>The college that a slider or input of the scholarship dialog stands for.</summary>
public sealed record ScholarshipValue(CollegeData nCollegeData);
