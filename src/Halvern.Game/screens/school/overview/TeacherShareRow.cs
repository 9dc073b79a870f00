/*
 * Shows one teacher level as a row with its head count and wages, each followed by a meter for its
 * share of the school's total. Show queries the college manager once for the level and once for
 * the whole school, so the shares reflect the moment of the call.
 */
namespace Halvern;

/// <summary>The school's teachers of one level: their share of the staff and of the wage bill.</summary>
public sealed class TeacherShareRow : ListRow
{
    private readonly Medallion emblem = new("presentation");
    private readonly Label nameT = Kit.Heading().Named("nameT").Wide(160);
    private readonly Stat numberT = new("OverviewHeadcount") { Name = "numberT", Width = 120 };
    private readonly Meter staffShare = new() { Grow = 1 };
    private readonly Stat wagesT = new("WagesDesc") { Name = "wagesT", Width = 190 };
    private readonly Meter wageShare = new(Theme.Gold) { Grow = 1 };

    public TeacherShareRow()
    {
        MinHeight = 122;
        AddRange([emblem, nameT, numberT, staffShare, wagesT, wageShare]);
    }

    public void Show(CollegeMgr colleges, TeacherLevel level)
    {
        int count = colleges.GetTchCount(level.level);
        long wages = colleges.GetTchWage(level.level);
        emblem.Show(level);
        nameT.Text = level.name;
        numberT.Value = Texts.Amount(count) + Texts.Show("PeopleDesc");
        wagesT.Value = Texts.Amount(wages);
        // The cast comes before the division, as two integers would divide to 0 for any partial
        // share: 3 teachers of 12 give 0.25.
        staffShare.Show((float)count / colleges.GetTchCount());
        wageShare.Show((float)wages / colleges.GetTchWage());
    }
}
