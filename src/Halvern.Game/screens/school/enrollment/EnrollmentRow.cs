/*
 * Holds one college's two pickers and derives from them what the plan would bring. The panel sets
 * the applicants from the fee and then calls ShowOutlook, which redraws the figures, the bar and
 * the verdict. Intake and income are computed on each read, so the panel's totals follow the
 * current picker values.
 */
namespace Halvern;

/// <summary>One college's places and tuition, and what they are likely to bring.</summary>
public sealed class EnrollmentRow : ListRow
{
    private readonly Label descT = Kit.Strong().Named("descT");
    private readonly ProgressBar filled = new() { TrackColor = Theme.Well, Height = 12 };
    private readonly Label verdict = Kit.Caption().Named("verdictT");
    private readonly Stat income = new("EnrollRowIncome") { Width = 130 };
    private readonly SliderMark usualFee;

    public EnrollmentRow()
    {
        Padding = new Edges(16, 12, 24, 8);
        usualFee = Fee.Slider.Add(new SliderMark(Fee.Slider));
        AddRange([Tag, Places.Grows(), Fee.Grows(), new Column(descT, filled, verdict) { Gap = 4, Width = 250 }, income]);
    }

    public CollegeTag Tag { get; } = new();

    public NumberPicker Places { get; } = new("EnrollPlaces", "rsSlider", "StudentInput", "nVluae");

    public NumberPicker Fee { get; } = new("EnrollFee", "xfSlider", "TranslateInput", "feeT");

    /// <summary>The applicants that the chosen tuition would draw.</summary>
    public int Applicants { get; set; }

    /// <summary>The tuition that neither attracts applicants nor puts them off.</summary>
    public int UsualFee { set => usualFee.Value = value; }

    /// <summary>
    /// Limited by both sides: 100 places and 80 applicants give 80, and 150 applicants give 100.
    /// </summary>
    public int Intake => Math.Min(Places.Value, Applicants);

    /// <summary>
    /// Widened before multiplying, because 50,000 students at a fee of 50,000 would overflow an
    /// int.
    /// </summary>
    public long Income => (long)Intake * Fee.Value;

    /// <summary>
    /// With 100 places, 80 applicants fill 0.8 of the bar and leave it 20 short, while 150 fill it
    /// and show a ratio of 1.5. Zero places has its own case, so neither division meets a 0.
    /// </summary>
    public void ShowOutlook()
    {
        int places = Places.Value;
        Places.ShowValue();
        Fee.ShowValue();
        descT.Text = Texts.Format("NumberDesc1", Applicants);
        income.Value = Texts.Amount(Income);
        filled.Value = places == 0 ? 0 : (float)Intake / places;
        (verdict.Text, filled.Color) = places switch
        {
            0 => (Texts.Show("EnrollNoPlaces"), Theme.Muted),
            _ when Applicants < places => (Texts.Format("EnrollShort", places - Applicants), Theme.Loss),
            _ => (Texts.Format("EnrollRatio", (float)Applicants / places), Theme.Gain),
        };
        verdict.Ink = filled.Color;
    }
}
