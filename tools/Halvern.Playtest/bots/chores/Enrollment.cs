namespace Halvern.Playtest;

/// <summary>Fills in the enrollment plans, trying tuitions against the forecast, and remembers the demand it saw.</summary>
public sealed class Enrollment(Bot bot) : Chore(bot)
{
    /// <summary>About what teaching and housing a student costs a year.</summary>
    private const int SeatCost = 4000;
    private const int FeeStep = 500;

    private readonly Dictionary<(int College, int Degree), (int Fee, int Applicants)> best = [];

    /// <summary>Whether to ask the highest tuition allowed, whatever the forecast says.</summary>
    public bool TopFee { get; init; }

    /// <summary>The applicants at the most profitable tuition, as of the last plan.</summary>
    public int Demand(CollegeData college, int degree) => best.GetValueOrDefault((college.Ident, degree)).Applicants;

    public void Fill(FormControl plan)
    {
        foreach (EnrollmentRow row in Hands.All<EnrollmentRow>(plan))
        {
            EnrollmentBackData subject = row.Fee.Slider.Data<EnrollmentBackData>();
            var key = (subject.collegeID, subject.nType);
            Set(row.Places, subject.MaxCount);
            Set(row.Fee, TopFee ? subject.MaxTuition : best.GetValueOrDefault(key, (Fee: row.Fee.Value, 0)).Fee);
            if (!TopFee)
            {
                Climb(row, () => (long)row.Applicants * (row.Fee.Value - SeatCost));
            }

            best[key] = (row.Fee.Value, row.Applicants);

            // With too few places, a dearer one still sells.
            if (!TopFee && row.Applicants > row.Places.Value)
            {
                Climb(row, () => row.Income);
            }
        }
    }

    /// <summary>Moves the tuition to where a figure is highest. The forecast moves in steps, so it looks two ahead.</summary>
    private void Climb(EnrollmentRow row, Func<long> figure)
    {
        (int Fee, long Figure) top = (row.Fee.Value, figure());
        int start = top.Fee;
        foreach (int step in (int[])[FeeStep, -FeeStep])
        {
            for (int fee = start + step; WorthTrying(fee); fee += step)
            {
                Set(row.Fee, fee);
                top = figure() > top.Figure ? (fee, figure()) : top;
            }

            if (top.Fee != start)
            {
                break;
            }
        }

        Set(row.Fee, top.Fee);

        bool WorthTrying(int fee) => Math.Abs(fee - top.Fee) <= 2 * FeeStep && fee > 0 && fee <= row.Fee.Slider.Max;
    }

    private void Set(NumberPicker picker, int value)
    {
        if (picker.Value != value)
        {
            Hands.Type(picker.Input, value);
        }
    }
}
