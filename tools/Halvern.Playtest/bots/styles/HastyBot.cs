namespace Halvern.Playtest;

/// <summary>
/// A newcomer in a hurry: covers what is needed, then buys whatever it can afford while keeping one month's costs in hand.
/// It answers stories by chance, takes every rescue, and borrows over the longest term.
/// </summary>
public sealed class HastyBot : ActiveBot
{
    private readonly Enrollment enrollment;

    public HastyBot(int seed)
        : base(seed)
    {
        enrollment = new Enrollment(this);
        Chores =
        [
            new Street(this),
            new Administration(this),
            new Staffing(this, enrollment),
            new Housing(this, enrollment),
            // Its hurry is about money, not sites: it founds a college as soon as the level has a site for one.
            new Founding(this, sitesPerLevel: 2),
            new Facilities(this),
            new Research(this),
        ];
    }

    protected override IReadOnlyList<Chore> Chores { get; }

    protected override Wish? Pick(IEnumerable<Wish> wishes)
    {
        long inHand = School.Attr.Money.Value - School.GetExpend();
        return wishes.OrderBy(wish => wish.Urge).FirstOrDefault(wish => wish.Ready && wish.Price + wish.Upkeep <= inHand);
    }

    protected override void Prepare(FormControl plan)
    {
        if (plan is EnrollmentPanel)
        {
            enrollment.Fill(plan);
        }
        else if (plan is PlanPanel)
        {
            ChooseAll(plan);
        }
        else if (plan is LoanPanel)
        {
            BorrowLongest(plan);
        }
    }
}
