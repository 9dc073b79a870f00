namespace Halvern.Base;

/// <summary>A piece of the model, hooked into the calendar for good: rules run in the order of construction.</summary>
public abstract class ElementData<T> : NotifyData
    where T : IRootManager
{
    protected readonly T root;

    protected ElementData(T root)
    {
        this.root = root;
        root.TimeMgr.OnDayChange += DayHandle;
        root.TimeMgr.OnMonthChange += MonthHandle;
        root.TimeMgr.OnYearChange += YearHandle;
    }

    public T Root => root;

    public abstract void Init();

    /// <summary>Puts the empty state back, without saving.</summary>
    public abstract void Reset();

    public virtual void DayHandle()
    {
    }

    public virtual void MonthHandle()
    {
    }

    public virtual void YearHandle()
    {
    }
}
