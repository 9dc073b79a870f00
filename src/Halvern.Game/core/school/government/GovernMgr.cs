namespace Halvern.Data;

/// <summary>The school's dealings with the outside: policies, the subsidy, the loan, activities and contests.</summary>
public sealed partial class GovernMgr : StorageGroup
{
    private readonly StorageInt subsidy;

    // The loan's monthly repayment, and the months it still runs.
    private readonly StorageInt refund;
    private readonly StorageInt remonth;

    // The rows of the chosen policies, and the choice and tables they were found for: every effect sum reads them all.
    private readonly List<PolicyItem> chosenRows = [];
    private readonly List<(int Kind, int Id)> chosenFor = [];
    private ConfManager? chosenTables;

    public GovernMgr(SchoolData school, string key)
        : base(school, key)
    {
        Policy = new StorageDict(school, key + "_poli");
        subsidy = new StorageInt(school, key + "_subs");
        refund = new StorageInt(school, key + "_refd");
        remonth = new StorageInt(school, key + "_remt");
        Contest = new StorageSetI(school, key + "_cont");
        Activity = new StorageSetI(school, key + "_actv");
    }

    /// <summary>The chosen policy of each policy kind.</summary>
    public StorageDict Policy { get; }

    /// <summary>The contests the school has registered for.</summary>
    public StorageSetI Contest { get; }

    /// <summary>The activities the school has registered to hold.</summary>
    public StorageSetI Activity { get; }

    public override void Create()
    {
        Policy.Init(Tables.PolicyKinds.Values.Select(row => KeyValuePair.Create(row.kind, row.init_id)));
        subsidy.Init(ConfManager.GetConstInt("SubsidyMoney"));
        refund.Init(0);
        remonth.Init(0);
        Contest.Init();
        Activity.Init();
    }

    public override void Load()
    {
        Policy.Init();
        subsidy.Init();
        refund.Init();
        remonth.Init();
        Contest.Init();
        Activity.Init();

        // Policy kinds newer than the save.
        foreach (var row in Tables.PolicyKinds.Values.Where(row => !Policy.Datas.ContainsKey(row.kind)))
        {
            Policy.Update(row.kind, row.init_id);
        }
    }

    public override void MonthHandle()
    {
        if (remonth.Value > 0)
        {
            remonth.Value--;
        }
    }

    /// <summary>The summed effect of the chosen policies that are school-wide or meant for this college.</summary>
    public float GetEffect(int colg, EffectType type)
    {
        var sum = 0f;
        foreach (var row in ChosenRows())
        {
            if (row.colg_lmt < 0 || row.colg_lmt == colg)
            {
                sum += row.GetEffect(type);
            }
        }

        return sum;
    }

    public int GetSubsidy() => subsidy.Value;

    /// <summary>The row of each chosen policy, in the order of the choice; looked up again when the choice differs.</summary>
    private List<PolicyItem> ChosenRows()
    {
        var chosen = Policy.Datas;
        if (ReferenceEquals(chosenTables, Tables) && chosen.Count == chosenFor.Count && Unchanged(chosen))
        {
            return chosenRows;
        }

        List<PolicyItem> rows = [.. chosen.Select(pair => Tables.PolicyItems[pair.Key][pair.Value])];
        chosenRows.Clear();
        chosenRows.AddRange(rows);
        chosenFor.Clear();
        chosenFor.AddRange(chosen.Select(pair => (pair.Key, pair.Value)));
        chosenTables = Tables;
        return chosenRows;
    }

    private bool Unchanged(OrderedDictionary<int, int> chosen)
    {
        for (var at = 0; at < chosenFor.Count; at++)
        {
            var (kind, id) = chosen.GetAt(at);
            if ((kind, id) != chosenFor[at])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Sets the monthly subsidy from the students' feel and the home government's view.</summary>
    public int CalcSubsidy(StudentFeel row) =>
        subsidy.Value = (int)(row.subsidy * (1f + ((root.CfeelCalc()?.subsidy_ratio ?? 0) / 10000f)));

    public int MultiSubsidy(int factor) => subsidy.Value *= factor;

    /// <summary>This month's loan repayment.</summary>
    public int GetRefund() => remonth.Value > 0 ? refund.Value : 0;

    /// <summary>The monthly repayment, rounded up, of this level's loan over a term.</summary>
    public int LoanCalc(int years)
    {
        var loan = root.LevelConf.loan_money;
        if (!Tables.SchoolLoans.TryGetValue(years, out var term))
        {
            return loan;
        }

        var interest = (long)(term.rate * loan / 100f);
        return (int)((loan + interest - 1) / (years * 12)) + 1;
    }

    /// <summary>Takes this level's loan, in place of any that still runs.</summary>
    public void LoanStart(int years)
    {
        remonth.Value = years * 12;
        refund.Value = LoanCalc(years);
        root.Attr.Money.Change(root.LevelConf.loan_money);
        root.Attr.Repute.Change(-root.LevelConf.loan_repute);
    }
}
