using System.Globalization;

namespace Halvern.Data;

/// <summary>The school's partners of one kind: unlock points bring new ones, and invited visits raise their relation.</summary>
public sealed class CooperaData(SchoolData school, string key, int kind) : StorageGroup(school, key), IEventPort
{
    private const int MaxRelation = 100;

    // Days until the next invitation may go out.
    private readonly StorageInt cd = new(school, key + "_cd");

    // Pending invitations: partner id to days until the visit.
    private readonly StorageDict invt = new(school, key + "_invt");
    private readonly StorageInt point = new(school, key + "_point");
    private readonly StorageInt limit = new(school, key + "_limit");

    public int Kind => kind;

    /// <summary>Automatic invitations: 1 on, 0 off.</summary>
    public StorageInt Auto { get; } = new(school, key + "_auto");

    /// <summary>The partners already invited this calendar year.</summary>
    public StorageSetI Act { get; } = new(school, key + "_act");

    /// <summary>The partners the school has: partner id to relation, 0 to 100.</summary>
    public StorageDict Info { get; } = new(school, key + "_info");

    public int Count => Info.Datas.Count;

    public int Score => Info.Datas.Keys.Sum(id => Partner(id)?.score ?? 0);

    /// <summary>The way to the next partner, in percent.</summary>
    public int Progress => limit.Value == 0 ? 0 : int.CreateSaturating(point.Value * 100L / limit.Value);

    public CooperaKind Row => Tables.CooperaKinds[kind];

    public int CondValue(int type) => (Value9_IDType)type switch
    {
        Value9_IDType.数量 => Count,
        Value9_IDType.点数 => point.Value,
        _ => 0,
    };

    public void AddEffect(int type, int operate, int value)
    {
        if (type == (int)Value9_IDType.点数 && FacilityRules.Operate(operate, point.Value, value) is { } points)
        {
            point.Value = int.CreateSaturating(points);
        }
    }

    /// <summary>Adds unlock points. At the limit a new partner joins; with none to be had, the points are dropped.</summary>
    public void HandlePoint(int points)
    {
        var total = int.CreateSaturating((long)point.Value + points);
        if (total < limit.Value)
        {
            point.Value = total;
        }
        else if (TableDraw.OneOf(Prospects()) is { } partner)
        {
            Info.Update(partner.id, 0);
            root.DoCooperaUnlock(partner.id);
            point.Value = total - limit.Value;
            limit.Value = DrawLimit();
        }
    }

    public override void DayHandle()
    {
        if (Row.invite == 0)
        {
            return;
        }

        if (invt.Datas.Count > 0)
        {
            AwaitVisits();
        }
        else if (CountDown() && Auto.Value > 0)
        {
            Invite();
        }
        else
        {
            return;
        }

        // The last guest has come, or nobody was left to invite.
        if (invt.Datas.Count == 0)
        {
            cd.Value = TableDraw.Within(Row.invite_cd);
        }
    }

    public override void YearHandle() => Act.Clear();

    public override void Create()
    {
        cd.Init(0);
        Auto.Init(0);
        point.Init(0);
        limit.Init(DrawLimit());
    }

    public override void Load()
    {
        cd.Init();
        Auto.Init();
        Act.Init();
        Info.Init();
        invt.Init();
        point.Init();
        limit.Init();
    }

    private static CooperaItem? Partner(int id) => Tables.CooperaItem1s.GetValueOrDefault(id);

    private int DrawLimit() => CommonTool.Random(Row.limit_dw, Row.limit_up + 1);

    private IEnumerable<CooperaItem> Prospects() => Tables.CooperaItem2s.TryGetValue(kind, out var rows)
        ? rows.Values.Where(row => row.level_lmt <= root.Attr.Level.Value && !Info.Datas.ContainsKey(row.id))
        : [];

    /// <summary>Takes a day off the cooldown and tells whether it is over.</summary>
    private bool CountDown()
    {
        if (cd.Value > 0)
        {
            cd.Value--;
        }

        return cd.Value <= 0;
    }

    private void Invite()
    {
        var uninvited = Info.Datas.Keys.Where(id => !Act.Exist(id)).Select(Partner).OfType<CooperaItem>();
        if (TableDraw.OneOf(uninvited) is { } partner)
        {
            Act.Append(partner.id);
            var days = TableDraw.Within(Row.invite_day);
            invt.Update(partner.id, days);
            var text = Row.invite_desc;
            root.DoSchoolPrompt(string.Format(CultureInfo.InvariantCulture, text, partner.name, days));
        }
    }

    private void AwaitVisits()
    {
        OrderedDictionary<int, int> pending = [];
        foreach (var (id, days) in invt.Datas)
        {
            if (days > 1)
            {
                pending[id] = days - 1;
            }
            else if (Info.Datas.ContainsKey(id))
            {
                Info.Append(id, TableDraw.Within(Row.arrive_add), MaxRelation, 0);
                root.DoCooperaArrive(id);
            }
        }

        invt.Reset(pending);
    }
}
