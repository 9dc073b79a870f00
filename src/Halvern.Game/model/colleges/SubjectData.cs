using static Halvern.ConfigType;

namespace Halvern.Data;

/// <summary>One subject of a college, with its opening countdown.</summary>
public sealed class SubjectData(SchoolData school, string key, int ident) : StorageData(school, key)
{
    private int ident = ident;
    private int days;
    private int state = (int)SubjectState.Notopen;

    // The row of the last tables asked; each effect sum of the college asks every subject for it.
    private SubjectItem? item;
    private ConfManager? itemTables;

    public int Ident => ident;

    public int Days => days;

    public SubjectState State => (SubjectState)state;

    public SubjectItem Item
    {
        get
        {
            if (item is null || item.id != ident || !ReferenceEquals(itemTables, Tables))
            {
                item = Tables.SubjectItem1s[ident];
                itemTables = Tables;
            }

            return item;
        }
    }

    public override void Reset()
    {
        days = 0;
        state = (int)SubjectState.Notopen;
    }

    public override void DayHandle()
    {
        if (days <= 0)
        {
            return;
        }

        if (--days == 0 && State == SubjectState.Opening)
        {
            state = (int)SubjectState.Opened;
            Root.DoSubjectOpen(ident);
        }

        Save();
    }

    public override void Init(JsonTable table)
    {
        DataTool.Parse(table, "ident", ref ident);
        DataTool.Parse(table, "days", ref days);
        DataTool.Parse(table, "state", ref state);
    }

    protected override bool NamesKnownRows => Tables.SubjectItem1s.ContainsKey(ident) && Enum.IsDefined(State);

    public override JsonTable Pack() => new() { ["ident"] = ident, ["days"] = days, ["state"] = state };

    public ErrorCode CanOpen()
    {
        if (State != SubjectState.Notopen)
        {
            return ErrorCode.不能开设;
        }

        return Root.CheckPrice(Item.cost);
    }

    /// <summary>Pays for the subject and starts opening it; ask <see cref="CanOpen"/> first.</summary>
    public void Open()
    {
        // The opening ends on the step from 1 to 0, so it lasts at least a day.
        days = Math.Max(1, Item.days);
        state = (int)SubjectState.Opening;
        Root.Attr.Money.Change(-(long)Item.cost);
        Save();
    }
}
