/*
 * Checks each day whether the college wins research awards. DayHandle picks the awards due today
 * among those listed for the college, and Judge turns its finished projects into a chance, draws,
 * then records and announces a win.
 */
namespace Halvern.Data;

// Research awards, each judged on its own day of the year.
public sealed partial class CollegeData
{
    public override void DayHandle()
    {
        if (!Tables.ProjectPrizes.TryGetValue(Ident, out var prizesByAward))
        {
            return;
        }

        var year = Root.TimeMgr.CurrentYear;
        var monthDay = Root.TimeMgr.CurrentTime % 10000;
        foreach (var (id, prizes) in prizesByAward)
        {
            var award = Tables.AwardsItem1s[id];
            // The test for 0 must come before the remainder, which would otherwise divide by zero.
            // An award with times 4 is judged in years divisible by 4.
            if (monthDay == award.time && award.times != 0 && year % award.times == 0)
            {
                Judge(award, prizes);
            }
        }
    }

    private void Judge(AwardsItem award, IEnumerable<ProjectPrize> prizes)
    {
        // Dates are yyyymmdd, so taking off 10000 goes back one year: 20240315 with times 4 gives
        // 20200315.
        var earliest = Root.TimeMgr.CurrentTime - award.times * 10000;
        var chance = 0;
        ProjectItem? best = null;
        foreach (var prize in prizes)
        {
            if (ProjectMgr.GetData(prize.proj_id) is { State: ProjectState.Over, MasterNpc: not null } project
                && project.Otime >= earliest)
            {
                chance += prize.rate;
                if (best is null || best.point < project.Item.point)
                {
                    best = project.Item;
                }
            }
        }

        // Rates add up as percentages: projects worth 30 and 25 win on a draw below 55.
        if (CommonTool.Random(0, 100) < chance && best is not null)
        {
            Awards.Append(award.id, 1);
            Root.DoProjectPrize(best.id, award.id);
        }
    }
}
