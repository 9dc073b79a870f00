/*
 * Runs its chores and grants the first ready wish that the money at hand covers, keeping no
 * reserve. Staffing, housing and the enrollment panel share one Enrollment, which must exist
 * before the chores are made.
 */
namespace Halvern.Playtest;

/// <summary>Builds and hires all it can, at once, with no thought for next month's wages.</summary>
public sealed class SpendthriftBot : ActiveBot
{
    private readonly Enrollment enrollment;

    public SpendthriftBot(int seed)
        : base(seed)
    {
        enrollment = new Enrollment(this);
        Chores =
        [
            new Founding(this, sitesPerLevel: 10),
            new Staffing(this, enrollment) { Greedy = true },
            new Facilities(this),
            new Research(this),
            new Street(this),
            new Housing(this, enrollment) { Greedy = true },
        ];
    }

    protected override IReadOnlyList<Chore> Chores { get; }

    /// <summary>
    /// With 500 in hand a ready wish for 500 is granted and one for 501 passed over; null when none
    /// fits.
    /// </summary>
    protected override Wish? Pick(IEnumerable<Wish> wishes) =>
        wishes.FirstOrDefault(wish => wish.Ready && wish.Price <= School.Attr.Money.Value);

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
    }
}
