namespace Halvern.Event;

/// <summary>Rates a degree's graduates against the year's norms for schools of this level, and rewards or punishes.</summary>
public abstract class DepartReportHandler(StageManager stage, StudentType degree) : FormHandler(stage)
{
    private int Kind => (int)degree;

    protected override bool OnHandle()
    {
        // Doctors have nothing further to study, so that rate drops out of their rating.
        bool studiesOn = degree != StudentType.博士;
        DepartReport norms = Tables.DepartReports[_main_info.Attr.Level.Value][Kind];
        float placedNorm = CommonTool.Random(norms.min_nfreer, norms.max_nfreer);
        float studyNorm = studiesOn ? CommonTool.Random(norms.min_upr, norms.max_upr) : 1;
        int wageNorm = CommonTool.Random(norms.min_avg, norms.max_avg);

        int count = Colleges.GetDepartCount(Kind);
        float placed = Colleges.GetDepartNfreeR(Kind);
        float study = studiesOn ? Colleges.GetDepartUpR(Kind) : 1;
        int wage = Colleges.GetDepartAWage(Kind);

        DepartReward reward = RewardFor(count > 0 ? placed / placedNorm * study / studyNorm * wage / wageNorm : float.NaN);
        int money = (int)(reward.reward_ratio * norms.money);
        string level = _main_info.LevelConf.name;
        string verdict = Fill(reward.desc, level, Tint.Amount(money), Tint.Size(reward.impact));
        string body = studiesOn
            ? Content(level, placedNorm, studyNorm, wageNorm, count, placed, study, wage, verdict)
            : Content(level, placedNorm, wageNorm, count, placed, wage, verdict);
        return Announce(money > 0 ? "prize" : "news", body, () => OnOKClick(money, reward.impact));
    }

    /// <summary>An undefined rating, from no graduates or a norm of 0, lies in no band and gets the neutral first row.</summary>
    private static DepartReward RewardFor(float rating) =>
        Tables.DepartRewards.FindBandOrFirst(rating, row => (row.rate_dw, row.rate_up))!;

    private void OnOKClick(int money, int impact)
    {
        Money.Change(money);
        _main_info.Attr.Impact.Change(impact);
        Finish();
    }
}
