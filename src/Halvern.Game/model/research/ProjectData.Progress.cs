namespace Halvern.Data;

// The daily work on a project, and what finishing it yields.
public sealed partial class ProjectData
{
    public override void DayHandle()
    {
        if (State != ProjectState.Going || MasterNpc is not { } leader)
        {
            return;
        }

        var kind = Item.kind;
        var bonus = Colg.CombineMgr.GetRatio() + leader.SkillRate(ident);
        foreach (var building in Colg.CbuildMgr.Datas.Values)
        {
            if (building.LevelRow is { } row && row.project_kind == kind)
            {
                bonus += row.project_rate;
            }
        }

        AddPoint(leader.Point, bonus);
    }

    /// <summary>Adds a day's points, raised by <paramref name="rate"/> percent. Only the unraised points are paid for.</summary>
    public void AddPoint(int point, int rate)
    {
        var item = Item;
        var missing = item.point - this.point;
        rest -= missing >= point ? (long)point * item.rate : RemainingCost;
        this.point += (float)point * rate / 100 + point;
        if (this.point >= item.point)
        {
            Finish(item);
        }
        else if (rest <= 0)
        {
            // An overdraft before the last day is forgiven.
            rest = 0;
            Pause(ProjectPause.NoMoney);
        }
        else
        {
            Save();
        }
    }

    /// <summary>Gives the college the project's articles and patents. An award code is its kind × 100 + its level.</summary>
    public void AwardHandle(ProjectItem item)
    {
        foreach (var (code, amount) in item.award)
        {
            switch ((ProjectAward)(code / 100))
            {
                case ProjectAward.文章:
                    Colg.Article.Append(code % 100, amount);
                    break;
                case ProjectAward.专利:
                    Colg.PatentMgr.GetData(code % 100)?.Append(ident);
                    break;
            }
        }
    }

    private void Finish(ProjectItem item)
    {
        AwardHandle(item);
        ReturnBudget();

        // The leader's id stays: awards go only to projects whose leader is still at the college.
        state = (int)ProjectState.Over;
        point = item.point;
        otime = Root.TimeMgr.CurrentTime;
        Root.DoProjectOver(ident);
        Save();
    }
}
