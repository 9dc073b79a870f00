/*
 * Carries changes in the school's data to the player. OnCreate calls ListenToSchool once School
 * and EventMgr exist, and the subscriptions made there do the rest. Changes of name, money, level,
 * teachers and students go straight to the top bar, while building, unlock and project notices
 * enter the event queue under a name. Prompts skip the queue and show at once.
 */
namespace Halvern;

// The model's only way to the screen: its notifications become top-bar refreshes, queued events, toasts and ticker lines.
public sealed partial class StageManager
{
    private IEventManager<SchoolData> Queue => EventMgr;

    /// <summary>Shows a toast, for the model and for the handlers.</summary>
    public void OnSchoolPrompt(string text) => PanelAnima.nInstace.ShowText1(text);

    private void OnCooperaArrive(int id)
    {
        CooperaItem partner = ConfManager.Instance.CooperaItem1s[id];
        // The wording belongs to the partner's kind, so partners of one kind share a sentence and
        // differ in the name filled in.
        string format = ConfManager.Instance.CooperaKinds[partner.kind].arrive_desc;
        OnSchoolPrompt(Texts.Fill(format, partner.name));
    }

    /// <summary>
    /// Run this once per stage: nothing here unsubscribes, so a second call would double each
    /// refresh and post.
    /// </summary>
    private void ListenToSchool()
    {
        School.Attr.Name.OnValueChange += (_, name) => LayoutControl.RefreshName(name);
        School.Attr.Money.OnValueChange += (_, money) => LayoutControl.RefreshMoney(money);
        School.Attr.Level.OnValueChange += (_, level) => OnLevelChange(level);
        School.OnMoneyWarning += flag => UIManage.nInstace.ShowWarningBtn(flag);
        School.OnTeacherChange += LayoutControl.RefreshTeacher;
        School.OnStudentChange += LayoutControl.RefreshStudent;
        School.OnCollegeBuild += Posts("CollegeBuild");
        School.OnCooperaUnlock += Posts("CooperaUnlock");
        School.OnCooperaArrive += OnCooperaArrive;
        School.OnCanteenEnter += Posts("CanteenEnter");
        School.OnCanteenLeave += Posts("CanteenLeave");
        School.OnCanteenUpgrade += Posts("CanteenUpgrade");
        School.OnDormtryUpgrade += Posts("DormtryUpgrade");
        School.OnDormtryExpend += Posts("DormtryExpend");
        School.OnLibraryBuild += Posts("LibraryBuild");
        School.OnLibraryUpgrade += Posts("LibraryUpgrade");
        School.OnStadiumBuild += Posts("StadiumBuild");
        School.OnStadiumUpgrade += Posts("StadiumUpgrade");
        School.OnAssociaBuild += Posts("AssociaBuild");
        School.OnAssociaUnlock += Posts("AssociaUnlock");
        School.OnAssociaUpgrade += Posts("AssociaUpgrade");
        School.OnServiceBuild += Posts("ServiceBuild");
        School.OnServiceUpgrade += Posts("ServiceUpgrade");
        School.OnLogistcBuild += Posts("LogistcBuild");
        School.OnLogistcUpgrade += Posts("LogistcUpgrade");
        School.OnElectivUnlock += Posts("ElectivUnlock");
        School.OnCbuildBuild += Posts("CbuildBuild");
        School.OnCbuildUpgrade += Posts("CbuildUpgrade");
        School.OnSubjectOpen += Posts("SubjectOpen");
        School.OnProjectPause += (id, reason) => Queue.Post("ProjectPause", ("id", id), ("reason", reason));
        School.OnProjectOver += Posts("ProjectOver");
        // Posts carries a single id, so a notice with two values needs its own lambda; these
        // travel as proj_id and awards_id, not id.
        School.OnProjectPrize += (project, award) => Queue.Post("ProjectPrize", ("proj_id", project), ("awards_id", award));
        School.OnSchoolPrompt += OnSchoolPrompt;
        School.OnSchoolNotify += text => PanelAnima.nInstace.VentShow(text);
    }

    /// <summary>
    /// The returned subscriber remembers the name: the one made for CollegeBuild, called with 7,
    /// posts CollegeBuild with id 7.
    /// </summary>
    private NotifyEvent<int> Posts(string name) => id => Queue.Post(name, ("id", id));

    private void OnLevelChange(int level)
    {
        LayoutControl.RefreshLevel(level);
        // Equality picks what this very level opens: reaching level 3 posts the rows whose limit
        // is 3 and does not repeat those of level 2.
        foreach (FuncDesc function in ConfManager.Instance.FuncDescs.Values.Where(function => function.limit == level))
        {
            Queue.Post("FuncUnlock", ("key", function.key));
        }
    }
}
