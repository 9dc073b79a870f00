/*
 * Supplies PlanPanel with the saved activity plan and the activities that GovernMgr.CanHold lets
 * through. An entry's cost is looked up by school level, then activity id, and its year is the
 * current one plus add_year.
 */
namespace Halvern;

/// <summary>Chooses which of the year's activities the school holds.</summary>
public sealed class ActivityPanel() : PlanPanel("ActivityPlan", "events/activity")
{
    protected override StorageSetI Plan => School.GovernMgr.Activity;

    protected override IEnumerable<PlanEntry> Entries =>
        ConfManager.Instance.ActivityItems.Values.Where(School.GovernMgr.CanHold).Select(activity => new PlanEntry(
            activity,
            ConfManager.Instance.ActivityCosts[School.Attr.Level.Value][activity.id].cost,
            School.TimeMgr.CurrentYear + activity.add_year,
            activity.hold_month,
            activity.hold_day));
}
