namespace Halvern.Event;

/// <summary>What the inspectors look for, both when they warn and when they come back.</summary>
public static class Inspection
{
    public static bool FindsShortage(SchoolData school, WarningKind conf) => (WarningType)conf.kind switch
    {
        WarningType.TeacherNotEnough => !school.CollegeMgr.TeacherEnough(),
        WarningType.Dormtry1NotEnough => school.DormtryMgr.GetData((int)DormtryIdent.学生宿舍)?.Enough() == false,
        _ => false,
    };
}
