/*
 * Supplies PlanPanel with the saved contest plan and the contests that GovernMgr.CanJoin lets
 * through. The chance comes from the level row of the club data under the contest's id, and stays
 * null when either is missing.
 */
namespace Halvern;

/// <summary>Chooses which contests the school's clubs enter.</summary>
public sealed class CompetitionPanel() : PlanPanel("ContestPlan", "events/contest")
{
    protected override StorageSetI Plan => School.GovernMgr.Contest;

    protected override IEnumerable<PlanEntry> Entries =>
        ConfManager.Instance.ContestItems.Values.Where(School.GovernMgr.CanJoin).Select(contest => new PlanEntry(
            contest,
            ConfManager.Instance.ContestCosts[School.Attr.Level.Value][contest.id].cost,
            School.TimeMgr.CurrentYear + contest.add_year,
            contest.hold_month,
            contest.hold_day,
            School.AssociaMgr.GetData(contest.id)?.LevelRow?.contest_rate));
}
