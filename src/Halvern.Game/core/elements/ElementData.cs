using System.Collections.Concurrent;
using System.Reflection;

namespace Halvern.Base;

/// <summary>A piece of the model, hooked into the calendar for good: rules run in the order of construction.</summary>
public abstract class ElementData<T> : NotifyData
    where T : IRootManager
{
    protected readonly T root;

    // Which of the three rules each kind of element has. One without a rule is not called: every past cohort and
    // record would otherwise be, daily, and each day would cost more as the school's history grows.
    private static readonly ConcurrentDictionary<Type, (bool Day, bool Month, bool Year)> Rules = new();

    protected ElementData(T root)
    {
        this.root = root;
        var (day, month, year) = Rules.GetOrAdd(GetType(), static type =>
            (HasRule(type, nameof(DayHandle)), HasRule(type, nameof(MonthHandle)), HasRule(type, nameof(YearHandle))));
        if (day)
        {
            root.TimeMgr.OnDayChange += DayHandle;
        }

        if (month)
        {
            root.TimeMgr.OnMonthChange += MonthHandle;
        }

        if (year)
        {
            root.TimeMgr.OnYearChange += YearHandle;
        }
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

    private static bool HasRule(Type type, string handler) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(ElementData<T>);
}
