namespace Halvern.Playtest;

/// <summary>What the school can spend and still reach the next tuition day, reckoned from the monthly statement.</summary>
public sealed class Budget(SchoolData school)
{
    private long money = school.Attr.Money.Value;
    private readonly long expenses = school.GetExpend();
    private readonly long monthlyLoss = school.GetExpend() - school.GetIncome();
    private readonly long tuition = school.CollegeMgr.GetStuFee();
    private readonly int level = school.Attr.Level.Value;

    /// <summary>The settlements before the tuition comes in, September's own included.</summary>
    private readonly int months = ((ConfManager.GetConstInt("ExpectCalcMonth") + 11 - school.TimeMgr.CurrentMonth) % 12) + 1;

    /// <summary>The money beyond the running costs until then.</summary>
    public long Free => money - (Math.Max(0, monthlyLoss) * months);

    /// <summary>
    /// The same, less a cushion for activities, summer hiring and bad luck. The stakes of random things grow with the level, and
    /// so does the cushion: by half a month's costs a level.
    /// </summary>
    public long Spare => Free - (expenses * (6 + months) / 5) - (expenses * level / 2);

    /// <summary>Keeps money back for something that cannot be bought yet.</summary>
    public void SetAside(long amount) => money -= amount;

    public bool Allows(Wish wish)
    {
        long cost = wish.Price + (wish.Upkeep * months);
        long surplus = tuition - (12 * (monthlyLoss + wish.Upkeep));
        return wish.Ready && wish.Price <= money && wish.Urge switch
        {
            // Fines and empty places cost more than the reserve is worth.
            Urge.Need => cost <= Free || wish.Price + expenses <= money / 2,

            // A school that runs at a loss must be able to bear it for another year.
            Urge.Growth or Urge.Goal => cost - Math.Min(0, surplus / 2) <= Spare,
            _ => cost - Math.Min(0, surplus * 2) <= Spare,
        };
    }
}
