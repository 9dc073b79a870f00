namespace Halvern.Playtest;

/// <summary>A thoughtful player: keeps a reserve, covers needs, saves for the next levels, and only then indulges.</summary>
public sealed class CarefulBot : ActiveBot
{
    /// <summary>While saving for a goal, an extra may cost the goal's price divided by this.</summary>
    private const int Trifle = 10;

    /// <summary>One student in this many gets a scholarship.</summary>
    private const int Scholars = 8;

    private readonly Enrollment enrollment;
    private readonly Gaming? gaming;

    /// <summary>The last year in which the monthly statement was looked at.</summary>
    private int statementRead;

    public CarefulBot(int seed, Trick trick = Trick.None)
        : base(seed)
    {
        enrollment = new Enrollment(this) { TopFee = trick == Trick.TopFee };
        List<Chore> chores = [new Street(this), new Administration(this), new Rounds(this)];
        if (trick != Trick.Landlord)
        {
            chores.Add(new Staffing(this, enrollment) { Seasonal = trick == Trick.NoTeachers });
            chores.AddRange(new Founding(this, sitesPerLevel: 2), new Facilities(this), new Research(this));
            chores.AddRange(trick == Trick.NoBeds ? [] : [new Housing(this, enrollment)]);
        }

        gaming = trick == Trick.Games ? new Gaming(this) : null;
        Chores = chores;
    }

    protected override IReadOnlyList<Chore> Chores { get; }

    protected override void Manage()
    {
        base.Manage();
        gaming?.Attend();
    }

    protected override Wish? Pick(IEnumerable<Wish> wishes)
    {
        var budget = new Budget(School);
        Wish? awaited = null;
        List<Wish> ranked = [.. wishes.OrderBy(wish => (wish.Urge, wish.Price))];
        foreach (Wish wish in ranked)
        {
            if (!wish.Ready && awaited == null && budget.Allows(wish with { Ready = true }))
            {
                // Saved for while other work on it ends; what money is left over still buys the rest.
                budget.SetAside(wish.Price);
            }
            else if (!budget.Allows(wish))
            {
                awaited ??= wish;
            }
            else if (awaited is null or { Urge: Urge.Extra } || wish.Urge == awaited.Urge || wish.Price <= awaited.Price / Trifle)
            {
                return wish;
            }
        }

        // What is out of reach even with the tuition just in.
        if (School.TimeMgr.CurrentMonth == ConfManager.GetConstInt("ExpectCalcMonth"))
        {
            Chronicle.Awaited = awaited;
        }

        return null;
    }

    protected override itemBtn Choose(List<itemBtn> buttons)
    {
        if (Topic == "MonthSettle" && statementRead != School.Syear)
        {
            statementRead = School.Syear;
            return Labelled(buttons, form => form.second)!;
        }

        return Topic == "EnrollBdPub" ? ChoosePublicity(buttons) : base.Choose(buttons);
    }

    protected override void Prepare(FormControl plan)
    {
        switch (plan)
        {
            case EnrollmentPanel:
                enrollment.Fill(plan);
                break;
            case PlanPanel:
                ChooseAll(plan);
                break;
            case LoanPanel:
                BorrowLongest(plan);
                break;
            case ScholarshipPanel when new Budget(School).Free > 0:
                GiveScholarships(plan);
                break;
            case GraduationPanel:
                Hands.Press(Hands.All<itemBtn>(Hands.All<GraduateRow>(plan)[0])[^1]);
                Hands.Close(Hands.Front!);
                break;
        }
    }

    /// <summary>A middling campaign if money allows, for a wider choice of students; else none, which stands last.</summary>
    private itemBtn ChoosePublicity(List<itemBtn> buttons) =>
        new Budget(School).Free > School.GetExpend() && buttons.Count > 2 ? buttons[1] : buttons[^1];

    private void GiveScholarships(FormControl plan)
    {
        foreach (ScholarshipRow row in Hands.All<ScholarshipRow>(plan))
        {
            Hands.Select(Hands.One<Dropdown>(row), 1);
            Hands.Type(row.Recipients.Input, (int)row.Recipients.Slider.Max / Scholars);
        }
    }
}
