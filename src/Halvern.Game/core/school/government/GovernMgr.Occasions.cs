namespace Halvern.Data;

// Activities that the school holds, and contests that its clubs enter.
public sealed partial class GovernMgr
{
    private const int Unpaid = -1;
    private const int Lost = 0;
    private const int Won = 1;
    private const int Held = 1;

    /// <summary>Whether the activity falls in this year.</summary>
    public bool CanHold(ActivityItem row)
    {
        var year = root.TimeMgr.CurrentYear;
        return year >= row.start_year && (row.times_year <= 0 || year % row.times_year == 0);
    }

    /// <summary>Pays for an activity and holds it, or suffers its absence when the money is short.</summary>
    public bool ActivityHold(ActivityItem row)
    {
        var paid = TryPay(Tables.ActivityCosts[root.Attr.Level.Value][row.id].cost);
        ActivityEffc(row, paid ? Held : Unpaid);
        return paid;
    }

    /// <summary>Applies an activity's outcome: 1 held, -1 not held.</summary>
    public void ActivityEffc(ActivityItem row, int hold)
    {
        if (Tables.ActivityEffcs.TryGetValue(row.id, out var outcomes) && outcomes.TryGetValue(hold, out var outcome))
        {
            root.AddEffect(SchoolData.WholeSchool, outcome, 1f);
            if (outcome.desc.Length > 0)
            {
                root.DoSchoolPrompt(outcome.desc);
            }
        }
    }

    /// <summary>Whether there is any contest the school can join.</summary>
    public bool CheckContest() => Tables.ContestItems.Values.Any(CanJoin);

    public bool CanJoin(ContestItem row) => ClubLevel(row) is not null;

    /// <summary>Pays the entry fee and competes: 1 won, 0 lost, -1 the fee could not be paid.</summary>
    public int ContestHold(ContestItem row)
    {
        var result = Unpaid;
        if (TryPay(Tables.ContestCosts[root.Attr.Level.Value][row.id].cost))
        {
            result = CommonTool.Random(0, 10000) < ClubLevel(row)?.contest_rate ? Won : Lost;
        }

        ContestBack(row, result);
        if (result == Won)
        {
            root.RecordMgr.Contest.Append(row.id, 1);
        }

        return result;
    }

    /// <summary>Applies what a contest's result brings the club and the school.</summary>
    public void ContestBack(ContestItem row, int result)
    {
        if (Tables.ContestBacks.TryGetValue(row.id, out var outcomes) && outcomes.TryGetValue(result, out var outcome))
        {
            root.AssociaMgr.GetData(row.id)?.Popular.Change(outcome.popular);
            root.Attr.Impact.Change(outcome.impact);
            root.Attr.Money.Change(outcome.money);
        }
    }

    /// <summary>The level row of the club that enters a contest; a club still being founded has none.</summary>
    private AssociaLevel? ClubLevel(ContestItem contest) => root.AssociaMgr.GetData(contest.id)?.LevelRow;

    private bool TryPay(long cost)
    {
        var affordable = root.Attr.Money.Check(-cost);
        if (affordable)
        {
            root.Attr.Money.Change(-cost);
        }

        return affordable;
    }
}
