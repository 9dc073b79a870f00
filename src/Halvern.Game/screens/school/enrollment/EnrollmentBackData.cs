namespace Halvern;

/// <summary>What the sliders and inputs of one row of the enrollment plan stand for.</summary>
public sealed record EnrollmentBackData(EnrollmentRow nItem, int collegeID, int MaxCount, int MaxTuition, int nType);
