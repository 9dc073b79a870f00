namespace Halvern.Event;

/// <summary>Finds a buyer for one undecided patent once the cooldown is over; every patent has the same chance.</summary>
public sealed class PatentSellTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        if (_main_info.Patent.Value <= 0
            && WeightedDraw.Pick(Colleges.Datas.Values, college => college.PatentMgr.Datas.Values.Sum(Undecided)) is { } owner)
        {
            Post(("colg_id", owner.Ident), ("patent_lv", WeightedDraw.Pick(owner.PatentMgr.Datas.Values, Undecided)!.Level));
        }
    }

    private static int Undecided(PatentData patents) => patents.Ncount;
}
