namespace Halvern.Data;

// The school's monthly money and its score.
public sealed partial class SchoolData
{
    public int Score =>
        families.Sum(family => family.Score) + CooperaMgr.Score + ImpactScore + ReputeScore
        + CollegeMgr.Datas.Values.Sum(college => college.Score);

    public int ImpactScore => ConfManager.GetConstInt("ImpactCalcScore") * Attr.Impact.Intv;

    public int ReputeScore => ConfManager.GetConstInt("ReputeCalcScore") * Attr.Repute.Intv;

    /// <summary>The money needed from next month up to, but not including, the month the fees come in.</summary>
    public long ExpectFee()
    {
        var month = TimeMgr.CurrentMonth;
        var budgetMonth = ConfManager.GetConstInt("ExpectCalcMonth");
        return GetExpend() * (month < budgetMonth ? budgetMonth - month - 1 : budgetMonth - month + 11);
    }

    /// <summary>A month's expenses: upkeep, wages and the loan.</summary>
    public long GetExpend() =>
        families.Sum(family => family.KeepCost()) + BusinessMgr.KeepCost()
        + CollegeMgr.Datas.Values.Sum(college => college.KeepCost()) + CollegeMgr.GetTchWage() + GovernMgr.GetRefund();

    /// <summary>A month's income: the subsidy, shop rents, and last month's profits and patent shares.</summary>
    public long GetIncome() =>
        (long)GovernMgr.GetSubsidy() + CanteenMgr.MonthRent() + CanteenMgr.GetLastfit() + StadiumMgr.GetLastfit()
        + BusinessMgr.GetLastfit() + CollegeMgr.GetLastshr();
}
