using static Halvern.ConfigType;

namespace Halvern.Data;

/// <summary>One open plot of the business street, with the shop on it, if any.</summary>
public sealed class BusinessData : StorageData
{
    private int field;
    private int skind;
    private int sname;
    private int profit;
    private int lastfit;

    // Kept in the record; no rule reads it.
    private int refresh = 1;

    public BusinessData(SchoolData school, string key, int field)
        : base(school, key)
    {
        this.field = field;
        Popular.OnValueChange += (_, _) => Save();
    }

    /// <summary>The plot's number.</summary>
    public int Field => this.field;

    /// <summary>The id of the shop's kind; 0 on an empty plot.</summary>
    public int Skind => skind;

    /// <summary>The id of the shop's name; 0 on an empty plot.</summary>
    public int Sname => sname;

    /// <summary>The profit so far this month.</summary>
    public int Profit => profit;

    /// <summary>Last month's profit.</summary>
    public int Lastfit => lastfit;

    public FloatData Popular { get; } = new(0f, 0f, 10000f);

    public BusinessField? Row => Tables.BusinessFields.GetValueOrDefault(Field);

    public bool HasShop() => skind > 0;

    public string ShopName() => ShopName(skind, sname);

    public void AddShop(int kind, int name, int popular)
    {
        skind = kind;
        sname = name;
        Popular.Value = popular;
        Save();
    }

    public void DelShop() => AddShop(0, 0, 0);

    /// <summary>The price of one search for a tenant, whether or not the offer is taken.</summary>
    public int FindCost() => root.LevelConf.business_find;

    public ErrorCode CanFind() => root.CheckPrice(FindCost());

    /// <summary>Pays for a search; <see cref="BusinessMgr.RandomShop"/> then draws the tenant.</summary>
    public ErrorCode DoFind()
    {
        var code = CanFind();
        if (code == ErrorCode.正确)
        {
            root.Attr.Money.Change(-(long)FindCost());
        }

        return code;
    }

    public override void DayHandle()
    {
        if (!HasShop() || !root.Attr.InTerm || Row is not { } row)
        {
            return;
        }

        var popular = Popular.Value;
        profit = int.CreateSaturating((long)profit + (int)(popular * root.LevelConf.business_add));

        var drift = popular * CommonTool.Random(row.change_dw, row.change_up) / 100f;
        Popular.Change(drift);
        if (drift == 0f)
        {
            Save(); // No change event has saved the day's profit.
        }
    }

    public override void MonthHandle()
    {
        lastfit = profit;
        profit = 0;
        refresh = 1;
        Save();
    }

    public override void Reset()
    {
        skind = 0;
        sname = 0;
        profit = 0;
        lastfit = 0;
        refresh = 1;
        Popular.Value = 0f;
    }

    public override void Init(JsonTable table)
    {
        DataTool.Parse(table, "field", ref field);
        DataTool.Parse(table, "skind", ref skind);
        DataTool.Parse(table, "sname", ref sname);
        DataTool.Parse(table, "profit", ref profit);
        DataTool.Parse(table, "lastfit", ref lastfit);
        DataTool.Parse(table, "refresh", ref refresh);
        Popular.Load(table, "popular");
    }

    /// <summary>A shop that the tables no longer have is only left unnamed; a plot that they lack earns nothing.</summary>
    protected override bool NamesKnownRows => Row is not null;

    public override JsonTable Pack() => new()
    {
        ["field"] = field,
        ["skind"] = skind,
        ["sname"] = sname,
        ["profit"] = profit,
        ["lastfit"] = lastfit,
        ["refresh"] = refresh,
        ["popular"] = Popular.Value,
    };

    /// <summary>A shop's sign: its name, then its kind. A row the tables no longer have is left out.</summary>
    internal static string ShopName(int kind, int name) =>
        (Tables.BusinessNames.GetValueOrDefault(name)?.name ?? "")
        + (Tables.BusinessKinds.GetValueOrDefault(kind)?.name ?? "");
}
