/*
 * Fills the two registries that drive the game's events: triggers go to EventPdr under a table
 * key, handlers to EventMgr under their own event name. On each day change the stage runs
 * EventPdr.Work and then EventMgr.Start, so what is registered here is what a day can set off.
 * Events also reach the queue from the school's notifications, which ListenToSchool posts by name.
 * A new event therefore needs a handler in Handlers, and a source: an entry in Triggers or a
 * subscription in ListenToSchool.
 */
namespace Halvern;

// Every trigger and handler of the game.
public sealed partial class StageManager
{
    /// <summary>
    /// OnCreate calls this last, when both managers and School exist but no slot has been loaded or
    /// created, so the constructors run here must not rely on a slot's data. BeginSlot does not
    /// call it again: the same trigger and handler instances serve whichever slot is started later,
    /// and state kept in their fields can outlive a slot.
    /// </summary>
    private void RegisterEvents()
    {
        // The key is paired with the trigger because the class alone cannot supply it:
        // StudentGrowTrigger stands under both StudentGrow1 and StudentGrow2, with a separate
        // instance for each.
        foreach ((string key, BasicTrigger trigger) in Triggers())
        {
            EventPdr.RegisterTrigger(key, trigger);
        }

        foreach (BasicHandler handler in Handlers())
        {
            // The handler names its own event, so the list needs no keys. That name has to equal
            // the one the event is posted under, such as FuncUnlock in OnLevelChange.
            EventMgr.RegisterHandler(handler.EventName, handler);
        }
    }

    /// <summary>By their keys in the trigger table. What happens twice a year has two numbered keys.</summary>
    private (string Key, BasicTrigger Trigger)[] Triggers() =>
    [
        ("Teach1Start", new Teach1StartTrigger(this)), ("Teach1End", new Teach1EndTrigger(this)),
        ("Teach2Start", new Teach2StartTrigger(this)), ("Teach2End", new Teach2EndTrigger(this)),
        ("StudentGrow1", new StudentGrowTrigger(this)), ("StudentGrow2", new StudentGrowTrigger(this)),
        ("StudentDown1", new StudentDownTrigger(this)), ("StudentDown2", new StudentDownTrigger(this)),
        ("TeacherGrow1", new TeacherGrowTrigger(this)), ("TeacherGrow2", new TeacherGrowTrigger(this)),
        ("StbonusGive1", new StbonusGiveTrigger(this)), ("StbonusGive2", new StbonusGiveTrigger(this)),
        ("EnrollBdPlan", new EnrollBdPlanTrigger(this)), ("EnrollBdPub", new EnrollBdPubTrigger(this)),
        ("EnrollBdAdm", new EnrollBdAdmTrigger(this)), ("EnrollMdPlan", new EnrollMdPlanTrigger(this)),
        ("EnrollMdTest", new EnrollMdTestTrigger(this)), ("EnrollMdAdm", new EnrollMdAdmTrigger(this)),
        ("EnrollDdPlan", new EnrollDdPlanTrigger(this)), ("EnrollDdTest", new EnrollDdTestTrigger(this)),
        ("EnrollDdAdm", new EnrollDdAdmTrigger(this)), ("EnrollReport", new EnrollReportTrigger(this)),
        ("DepartBdStu", new DepartBdStuTrigger(this)), ("DepartMdStu", new DepartMdStuTrigger(this)),
        ("DepartDdStu", new DepartDdStuTrigger(this)), ("DepartReport1", new DepartReport1Trigger(this)),
        ("DepartReport2", new DepartReport2Trigger(this)), ("DepartReport3", new DepartReport3Trigger(this)),
        ("MonthSettle", new MonthSettleTrigger(this)), ("PolicyMake", new PolicyMakeTrigger(this)),
        ("SubsidyPlan", new SubsidyPlanTrigger(this)), ("ActivityPlan", new ActivityPlanTrigger(this)),
        ("ActivityHold", new ActivityHoldTrigger(this)), ("ContestPlan", new ContestPlanTrigger(this)),
        ("ContestHold", new ContestHoldTrigger(this)), ("PatentSell", new PatentSellTrigger(this)),
        ("LittleGame", new LittleGameTrigger(this)), ("ColgCombine1", new ColgCombineTrigger(this)),
        ("ColgCombine2", new ColgCombineTrigger(this)), ("SchoolUpg", new SchoolUpgTrigger(this)),
        ("CollegeUpg", new CollegeUpgTrigger(this)), ("TeacherRet", new TeacherRetTrigger(this)),
        ("ThingCalc", new ThingCalcTrigger(this)), ("WarnAppear", new WarnAppearTrigger(this)),
        ("WarnPunish", new WarnPunishTrigger(this)),
    ];

    /// <summary>
    /// One instance per handler class, without the numbered pairs of Triggers: StudentGrow1 and
    /// StudentGrow2 have two triggers but a single StudentGrowHandler. ColgCombine goes the other
    /// way, with one trigger class under two keys and two handler classes, ColgCombineSHandler and
    /// ColgCombineFHandler. Handlers such as CollegeBuildHandler and ProjectPauseHandler have no
    /// trigger above, since their events are posted from ListenToSchool.
    /// </summary>
    private BasicHandler[] Handlers() =>
    [
        new Teach1StartHandler(this), new Teach1EndHandler(this), new Teach2StartHandler(this),
        new Teach2EndHandler(this), new StudentGrowHandler(this), new StudentDownHandler(this),
        new TeacherGrowHandler(this), new StbonusGiveHandler(this), new EnrollBdPlanHandler(this),
        new EnrollBdPubHandler(this), new EnrollBdAdmHandler(this), new EnrollMdPlanHandler(this),
        new EnrollMdTestHandler(this), new EnrollMdAdmHandler(this), new EnrollDdPlanHandler(this),
        new EnrollDdTestHandler(this), new EnrollDdAdmHandler(this), new EnrollReportHandler(this),
        new DepartBdStuHandler(this), new DepartMdStuHandler(this), new DepartDdStuHandler(this),
        new DepartReport1Handler(this), new DepartReport2Handler(this), new DepartReport3Handler(this),
        new MonthSettleHandler(this), new PolicyMakeHandler(this), new SubsidyPlanHandler(this),
        new ActivityPlanHandler(this), new ActivityHoldHandler(this), new ContestPlanHandler(this),
        new ContestHoldHandler(this), new PatentSellHandler(this), new LittleGameHandler(this),
        new ColgCombineSHandler(this), new ColgCombineFHandler(this), new FuncUnlockHandler(this),
        new SchoolUpgHandler(this), new CollegeUpgHandler(this), new TeacherRetHandler(this),
        new CollegeBuildHandler(this), new CooperaUnlockHandler(this), new CooperaArriveHandler(this),
        new CanteenEnterHandler(this), new CanteenLeaveHandler(this), new CanteenUpgradeHandler(this),
        new DormtryUpgradeHandler(this), new DormtryExpendHandler(this), new LibraryBuildHandler(this),
        new LibraryUpgradeHandler(this), new StadiumBuildHandler(this), new StadiumUpgradeHandler(this),
        new AssociaBuildHandler(this), new AssociaUnlockHandler(this), new AssociaUpgradeHandler(this),
        new ServiceBuildHandler(this), new ServiceUpgradeHandler(this), new LogistcBuildHandler(this),
        new LogistcUpgradeHandler(this), new ElectivUnlockHandler(this), new CbuildBuildHandler(this),
        new CbuildUpgradeHandler(this), new SubjectOpenHandler(this), new ProjectPauseHandler(this),
        new ProjectOverHandler(this), new ProjectPrizeHandler(this), new ThingCalcHandler(this),
        new WarnAppearHandler(this), new WarnPunishHandler(this),
    ];
}
