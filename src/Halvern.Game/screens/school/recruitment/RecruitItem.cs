namespace Halvern;

/// <summary>The applicants of one teacher level in a recruiting drive, and the slider that takes some of them.</summary>
public sealed class RecruitItem : ListRow
{
    private readonly Medallion emblem = new("presentation");
    private readonly Label name = Kit.Strong().Named("nameT");
    private readonly Label terms = Kit.Note();
    private readonly Label number =
        new() { Name = "numberT", Bold = true, FontSize = Theme.HeadingSize, TextAlign = Align.End, Width = 110 };

    public RecruitItem(Action chosen)
    {
        AddRange([emblem, Kit.Lines(name, terms).Grows(), nSlider, number]);
        nSlider.Changed += _ =>
        {
            RecruitSlider();
            chosen();
        };
    }

    public Slider nSlider { get; } = new() { Name = "Slider", Width = 320 };

    public RecruitCalc dicRecruitCalc { get; private set; } = null!;

    /// <summary>How many have applied.</summary>
    public int recruitMax { get; private set; }

    /// <summary>How many are chosen.</summary>
    public int recruitXZ { get; private set; }

    public long AddedWages => (long)Level.wage * recruitXZ;

    private TeacherLevel Level => ConfManager.Instance.TeacherLevels[dicRecruitCalc.teacher_lv];

    public void InitData(RecruitCalc nRecruitCalc)
    {
        dicRecruitCalc = nRecruitCalc;

        // Drawn apart from the simulation, so that looking at a drive never moves a seeded game on.
        recruitMax = nRecruitCalc.max > nRecruitCalc.min
            ? Services.Random.Next(nRecruitCalc.min, nRecruitCalc.max)
            : nRecruitCalc.min;
        emblem.Show(Level);
        name.Text = Level.name;
        terms.Text = Texts.Format("RecruitTerms", Texts.Amount(Level.wage), Level.GetCount(1), Level.GetCount(2));
        nSlider.SetQuietly(0);
        RecruitSlider();
    }

    public void RecruitSlider()
    {
        recruitXZ = (int)MathF.Ceiling(nSlider.Value * recruitMax);
        number.Text = $"{recruitXZ}/{recruitMax}";
    }
}
