namespace Halvern.Data;

// How the model tells the stage what happened. Unless said otherwise, a number is the id of the thing named.
public sealed partial class SchoolData
{
    /// <summary>Whether money is below <see cref="ExpectFee"/>; raised on every test, changed or not.</summary>
    public event NotifyEvent<bool>? OnMoneyWarning;

    /// <summary>Carries the number of teachers in all colleges.</summary>
    public event NotifyEvent<int>? OnTeacherChange;

    /// <summary>Carries the number of students in all colleges.</summary>
    public event NotifyEvent<int>? OnStudentChange;

    public event NotifyEvent<int>? OnCollegeBuild;

    /// <summary>Carries the partner's id, as does the next.</summary>
    public event NotifyEvent<int>? OnCooperaUnlock;

    public event NotifyEvent<int>? OnCooperaArrive;

    /// <summary>A shop moved in; carries the shop's id, as does the next.</summary>
    public event NotifyEvent<int>? OnCanteenEnter;

    public event NotifyEvent<int>? OnCanteenLeave;

    public event NotifyEvent<int>? OnCanteenUpgrade;

    public event NotifyEvent<int>? OnDormtryUpgrade;

    /// <summary>A dormitory's expansion finished.</summary>
    public event NotifyEvent<int>? OnDormtryExpend;

    public event NotifyEvent<int>? OnLibraryBuild;

    public event NotifyEvent<int>? OnLibraryUpgrade;

    public event NotifyEvent<int>? OnStadiumBuild;

    public event NotifyEvent<int>? OnStadiumUpgrade;

    public event NotifyEvent<int>? OnAssociaBuild;

    public event NotifyEvent<int>? OnAssociaUnlock;

    public event NotifyEvent<int>? OnAssociaUpgrade;

    public event NotifyEvent<int>? OnServiceBuild;

    public event NotifyEvent<int>? OnServiceUpgrade;

    public event NotifyEvent<int>? OnLogistcBuild;

    public event NotifyEvent<int>? OnLogistcUpgrade;

    public event NotifyEvent<int>? OnElectivUnlock;

    public event NotifyEvent<int>? OnCbuildBuild;

    public event NotifyEvent<int>? OnCbuildUpgrade;

    public event NotifyEvent<int>? OnSubjectOpen;

    public event NotifyEvent<int, ProjectPause>? OnProjectPause;

    public event NotifyEvent<int>? OnProjectOver;

    /// <summary>Carries the project's id and the award's.</summary>
    public event NotifyEvent<int, int>? OnProjectPrize;

    /// <summary>A text for a toast.</summary>
    public event NotifyEvent<string>? OnSchoolPrompt;

    /// <summary>A text for the news ticker.</summary>
    public event NotifyEvent<string>? OnSchoolNotify;

    public void DoMoneyWarning() => DoNotifyEvent(OnMoneyWarning, Attr.Money.Value < ExpectFee());

    /// <summary>Recounts every college's teachers, then announces the total.</summary>
    public void DoTeacherChange()
    {
        foreach (var college in CollegeMgr.Datas.Values)
        {
            college.TeacherMgr.CalcCount();
        }

        DoNotifyEvent(OnTeacherChange, CollegeMgr.GetTchCount());
    }

    /// <summary>Recounts every college's students, then announces the total.</summary>
    public void DoStudentChange()
    {
        foreach (var college in CollegeMgr.Datas.Values)
        {
            college.StudentMgr.CalcCount();
        }

        DoNotifyEvent(OnStudentChange, CollegeMgr.GetStuCount());
    }

    public void DoCollegeBuild(int id) => DoNotifyEvent(OnCollegeBuild, id);

    public void DoCooperaUnlock(int id) => DoNotifyEvent(OnCooperaUnlock, id);

    public void DoCooperaArrive(int id) => DoNotifyEvent(OnCooperaArrive, id);

    public void DoCanteenEnter(int id) => DoNotifyEvent(OnCanteenEnter, id);

    public void DoCanteenLeave(int id) => DoNotifyEvent(OnCanteenLeave, id);

    public void DoCanteenUpgrade(int id) => DoNotifyEvent(OnCanteenUpgrade, id);

    public void DoDormtryUpgrade(int id) => DoNotifyEvent(OnDormtryUpgrade, id);

    public void DoDormtryExpend(int id) => DoNotifyEvent(OnDormtryExpend, id);

    public void DoLibraryBuild(int id) => DoNotifyEvent(OnLibraryBuild, id);

    public void DoLibraryUpgrade(int id) => DoNotifyEvent(OnLibraryUpgrade, id);

    public void DoStadiumBuild(int id) => DoNotifyEvent(OnStadiumBuild, id);

    public void DoStadiumUpgrade(int id) => DoNotifyEvent(OnStadiumUpgrade, id);

    public void DoAssociaBuild(int id) => DoNotifyEvent(OnAssociaBuild, id);

    public void DoAssociaUnlock(int id) => DoNotifyEvent(OnAssociaUnlock, id);

    public void DoAssociaUpgrade(int id) => DoNotifyEvent(OnAssociaUpgrade, id);

    public void DoServiceBuild(int id) => DoNotifyEvent(OnServiceBuild, id);

    public void DoServiceUpgrade(int id) => DoNotifyEvent(OnServiceUpgrade, id);

    public void DoLogistcBuild(int id) => DoNotifyEvent(OnLogistcBuild, id);

    public void DoLogistcUpgrade(int id) => DoNotifyEvent(OnLogistcUpgrade, id);

    public void DoElectivUnlock(int id) => DoNotifyEvent(OnElectivUnlock, id);

    public void DoCbuildBuild(int id) => DoNotifyEvent(OnCbuildBuild, id);

    public void DoCbuildUpgrade(int id) => DoNotifyEvent(OnCbuildUpgrade, id);

    public void DoSubjectOpen(int id) => DoNotifyEvent(OnSubjectOpen, id);

    public void DoProjectPause(int id, ProjectPause reason) => DoNotifyEvent(OnProjectPause, id, reason);

    public void DoProjectOver(int id) => DoNotifyEvent(OnProjectOver, id);

    public void DoProjectPrize(int proj_id, int awards_id) => DoNotifyEvent(OnProjectPrize, proj_id, awards_id);

    public void DoSchoolPrompt(string text) => DoNotifyEvent(OnSchoolPrompt, text);

    public void DoSchoolNotify(string text) => DoNotifyEvent(OnSchoolNotify, text);
}
