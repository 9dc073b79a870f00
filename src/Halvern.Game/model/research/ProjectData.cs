using static Halvern.ConfigType;

namespace Halvern.Data;

/// <summary>One started research project: its leader, budget and progress.</summary>
public sealed partial class ProjectData(SchoolData school, string key, CollegeData colg, int ident) : StorageData(school, key)
{
    private const int NoLeader = -1;

    private int ident = ident;
    private long apply;
    private int master = NoLeader;
    private float point;
    private long rest;
    private int otime;
    private int state = (int)ProjectState.Going;

    public CollegeData Colg { get; } = colg;

    public int Ident => ident;

    /// <summary>The government grant received at the start.</summary>
    public long Apply => apply;

    /// <summary>The leading teacher's id, or -1.</summary>
    public int Master => master;

    public float Point => point;

    /// <summary>The budget left.</summary>
    public long Rest => rest;

    /// <summary>The finish date, yyyymmdd.</summary>
    public int Otime => otime;

    public ProjectState State => (ProjectState)state;

    public ProjectItem Item => Tables.ProjectItem1s[ident];

    /// <summary>Percent done.</summary>
    public float Progress => point * 100 / Item.point;

    public TeacherNpc? MasterNpc => Colg.TeacherMgr.Npcs.GetData(master);

    public bool IsApply => apply > 0;

    /// <summary>What the budget lacks to pay for the missing points.</summary>
    public long NeedMoney => Math.Max(0, RemainingCost - rest);

    private long RemainingCost => (long)MathF.Ceiling((Item.point - point) * Item.rate);

    public override void Reset()
    {
        apply = 0;
        master = NoLeader;
        point = 0;
        rest = 0;
        otime = 0;
        state = (int)ProjectState.Going;
    }

    public override void Init(JsonTable table)
    {
        DataTool.Parse(table, "ident", ref ident);
        DataTool.Parse(table, "apply", ref apply);
        DataTool.Parse(table, "master", ref master);
        DataTool.Parse(table, "point", ref point);
        DataTool.Parse(table, "rest", ref rest);
        DataTool.Parse(table, "otime", ref otime);
        DataTool.Parse(table, "state", ref state);
    }

    protected override bool NamesKnownRows => Tables.ProjectItem1s.ContainsKey(ident) && Enum.IsDefined(State);

    public override JsonTable Pack() => new()
    {
        ["ident"] = ident,
        ["apply"] = apply,
        ["master"] = master,
        ["point"] = point,
        ["rest"] = rest,
        ["otime"] = otime,
        ["state"] = state,
    };

    /// <summary>Stops the work and frees the leader. The budget returns to the school unless a grant is in it.</summary>
    public void Pause(ProjectPause reason)
    {
        if (apply == 0)
        {
            ReturnBudget();
        }

        master = NoLeader;
        state = (int)ProjectState.Pause;
        Save();
        if (reason != ProjectPause.Active)
        {
            Root.DoProjectPause(ident, reason);
        }
    }

    public ErrorCode CanConti()
    {
        if (State != ProjectState.Pause)
        {
            return ErrorCode.不能继续;
        }

        return Root.CheckPrice(NeedMoney);
    }

    /// <summary>Resumes a paused project under a new leader, topping up its budget.</summary>
    public ErrorCode Conti(int master)
    {
        var code = CanConti();
        if (code == ErrorCode.正确)
        {
            var missing = NeedMoney;
            Root.Attr.Money.Change(-missing);
            Run(master, rest + missing);
        }

        return code;
    }

    internal void Begin(int leader, long grant)
    {
        Root.Attr.Money.Change(grant - Item.fund);
        apply = grant;
        Run(leader, Item.fund);
    }

    private void Run(int leader, long budget)
    {
        master = leader;
        rest = budget;
        state = (int)ProjectState.Going;
        Save();
    }

    private void ReturnBudget()
    {
        Root.Attr.Money.Change(rest);
        rest = 0;
    }
}
