namespace Halvern.Data;

/// <summary>A college's patents of one level, each known by the project that produced it.</summary>
public sealed class PatentData(SchoolData school, string key, int level) : StorageData(school, key)
{
    private int level = level;
    private long money;

    public int Level => level;

    /// <summary>This month's licence income.</summary>
    public long Money => money;

    /// <summary>Project id to expiry date, yyyymmdd.</summary>
    public OrderedDictionary<int, int> Times { get; } = [];

    /// <summary>Project id to <see cref="PatentState"/>.</summary>
    public OrderedDictionary<int, int> Oprts { get; } = [];

    /// <summary>Every patent ever gained, expired ones included.</summary>
    public int Count => Oprts.Count;

    public int Ncount => InState(PatentState.None).Count();

    public int Dcount => InState(PatentState.Donate).Count();

    public int Ecount => InState(PatentState.Empower).Count();

    public int Ocount => InState(PatentState.Overdue).Count();

    /// <summary>The project id of a randomly drawn unused patent, or -1.</summary>
    public int Nrandom
    {
        get
        {
            var unused = InState(PatentState.None).ToList();
            return unused.Count == 0 ? -1 : unused[CommonTool.Random(0, unused.Count)];
        }
    }

    private PatentLevel Row => Tables.PatentLevels[level];

    public override void Reset()
    {
        money = 0;
        Times.Clear();
        Oprts.Clear();
    }

    public override void DayHandle()
    {
        var today = Root.TimeMgr.CurrentTime;
        var changed = false;
        foreach (var (project, expiry) in Times)
        {
            // Patents that expired earlier are passed over, or an old school would rewrite this record every day.
            if (today >= expiry && !IsIn(project, PatentState.Overdue))
            {
                Oprts[project] = (int)PatentState.Overdue;
                changed = true;
            }
        }

        if (changed)
        {
            Save();
        }
    }

    public override void MonthHandle()
    {
        var income = InState(PatentState.Empower).Sum(_ => (long)CommonTool.Random(Row.share_dw, Row.share_up + 1));
        if (income != money)
        {
            money = income;
            Save();
        }
    }

    public override void Init(JsonTable table)
    {
        DataTool.Parse(table, "level", ref level);
        DataTool.Parse(table, "money", ref money);
        DataTool.Parse(table, "times", Times);
        DataTool.Parse(table, "oprts", Oprts);
    }

    protected override bool NamesKnownRows => Tables.PatentLevels.ContainsKey(level);

    public override JsonTable Pack() => new()
    {
        ["level"] = level,
        ["money"] = money,
        ["times"] = DataTool.Encode(Times),
        ["oprts"] = DataTool.Encode(Oprts),
    };

    /// <summary>Adds the patent of a project finished today.</summary>
    public void Append(int project)
    {
        if (!Times.ContainsKey(project))
        {
            Enter(project, Expiry(Root.TimeMgr.CurrentTime), PatentState.None);
        }
    }

    /// <summary>Restores the patent of a project finished on the date <paramref name="finish"/>, when it is missing.</summary>
    public void Append(int project, int finish)
    {
        if (!Times.ContainsKey(project))
        {
            money = 0;
            var expiry = Expiry(finish);
            Enter(project, expiry, Root.TimeMgr.CurrentTime < expiry ? PatentState.None : PatentState.Overdue);
        }
    }

    /// <summary>Gives an unused patent away, for the home government's goodwill and for repute.</summary>
    public bool Donate(int project)
    {
        if (!IsIn(project, PatentState.None))
        {
            return false;
        }

        Oprts[project] = (int)PatentState.Donate;
        Root.Attr.Cfeel.Change(Row.donate_cfeel);
        Root.Attr.Repute.Change(Row.donate_repute);
        Save();
        return true;
    }

    /// <summary>Licenses an unused patent, for a fee now and a share every month.</summary>
    public bool Empower(int project)
    {
        if (!IsIn(project, PatentState.None))
        {
            return false;
        }

        Oprts[project] = (int)PatentState.Empower;
        Root.Attr.Money.Change(Row.empower_fee);
        Save();
        return true;
    }

    private static int Expiry(int finish) => finish + ConfManager.GetConstInt("PatentExpiryYear") * 10000;

    private void Enter(int project, int expiry, PatentState state)
    {
        Times[project] = expiry;
        Oprts[project] = (int)state;
        Save();
    }

    private bool IsIn(int project, PatentState state) => Oprts.TryGetValue(project, out var held) && held == (int)state;

    private IEnumerable<int> InState(PatentState state) =>
        Oprts.Where(entry => entry.Value == (int)state).Select(entry => entry.Key);
}
