namespace Halvern.Playtest;

/// <summary>Sets the standing orders: policies, meal prices, book buying, open stadiums, invitations and club support.</summary>
public sealed class Administration(Bot bot) : Chore(bot)
{
    /// <summary>Project exams for quality, teaching before papers, wide recruiting and service to the town.</summary>
    private static readonly PolicyClick[] Policies = [new(2, 3), new(4, 2), new(5, 2), new(6, 2)];

    /// <summary>The meal standard: a margin of a tenth, or none once the school can spare the shops' rents.</summary>
    private int Meals => Level == Tables.SchoolLevels.Count ? 1 : 2;

    public override void Attend()
    {
        foreach (PolicyClick policy in Policies.Where(policy => School.GovernMgr.Policy.Get(policy.kindID) != policy.itemID))
        {
            Administer("zcBtn", window =>
                Hands.Press(Hands.All<ToggleBtn>(window, "option").First(it => policy.Equals(it.nData))));
        }

        if (School.StadiumMgr.Open.Value == 0)
        {
            Visit("PlaceStadium", window => Hands.Press(window, "aiToggle"));
        }

        if (School.LibraryMgr.Auto.Value == 0 && Level > 1)
        {
            Visit("PlaceLibrary", window => Hands.Press(window, "aiToggle"));
        }

        if (School.CheckFunc("coopera", out _))
        {
            InvitePartners();
            SupportClubs();
            LowerMealPrices();
        }
    }

    private void InvitePartners()
    {
        foreach (CooperaData partners in School.CooperaMgr.Datas.Values.Where(it => it.Count > 0 && it.Auto.Value == 0))
        {
            Administer("hzBtn", window =>
            {
                Hands.Press(window, "XQBtn", partners.Kind);
                Hands.Press(window, "aiToggle");
            });
        }
    }

    private void SupportClubs()
    {
        IEnumerable<AssociaData> clubs = School.AssociaMgr.Datas.Values;
        foreach (AssociaData club in clubs.Where(it => it is { Item.active: < 1, Support.Value: 0, UpgradeCost: >= 0 }))
        {
            Visit("PlaceClubs", window => Hands.Press(window, "zcBtn", club));
        }
    }

    private void LowerMealPrices()
    {
        if (School.CanteenMgr.Datas[(int)CanteenIdent.自营食堂].Profit.Value != Meals)
        {
            Visit("PlaceCanteen", window => Hands.Select(Hands.One<Dropdown>(window), Meals - 1));
        }
    }

    private void Administer(string tab, Action<FormControl> work) => Visit("AdminBtn", window =>
    {
        Turn(window, tab);
        work(window);
    });
}
