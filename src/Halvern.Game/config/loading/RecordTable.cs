/*
 * Reads each row once into a record and hands that one instance to every container registered
 * through Keyed and Listed. Those calls return the table, so they chain, and each extends the
 * combined clear and file delegates. They must come before Add, since a container registered later
 * misses the rows already filed.
 */
namespace Halvern.Conf;

/// <summary>A table whose rows become records. In a keyed container a later row replaces an earlier one in place.</summary>
internal sealed class RecordTable<T>(string name, Func<JsonTable?, T> read) : ConfTable(name)
    where T : class
{
    private readonly List<Func<T, object>> keys = [];
    private Action? clear;
    private Action<T>? file;

    public override void Clear() => clear?.Invoke();

    public override object Add(JsonTable? row)
    {
        T record = read(row);
        file?.Invoke(record);
        return record;
    }

    public override IEnumerable<object> KeysOf(object record) => keys.Select(key => key((T)record));

    public RecordTable<T> Keyed<TKey>(OrderedDictionary<TKey, T> into, Func<T, TKey> key)
        where TKey : notnull
    {
        keys.Add(r => key(r));
        return Filed(into.Clear, r => into[key(r)] = r);
    }

    public RecordTable<T> Keyed(OrderedDictionary<int, OrderedDictionary<int, T>> into, Func<T, int> first, Func<T, int> second)
    {
        // The tuple keeps the order of its parts: rows (1, 2) and (2, 1) have different keys,
        // while a second (1, 2) replaces the first.
        keys.Add(r => (first(r), second(r)));
        return Filed(into.Clear, r => Inner(into, first(r))[second(r)] = r);
    }

    public RecordTable<T> Keyed(
        OrderedDictionary<int, OrderedDictionary<int, OrderedDictionary<int, T>>> into,
        Func<T, int> first,
        Func<T, int> second,
        Func<T, int> third)
    {
        keys.Add(r => (first(r), second(r), third(r)));
        return Filed(into.Clear, r => Inner(Inner(into, first(r)), second(r))[third(r)] = r);
    }

    /// <summary>
    /// Adds nothing to keys, because a list keeps every row and replaces none.
    /// </summary>
    public RecordTable<T> Listed(List<T> into) => Filed(into.Clear, into.Add);

    public RecordTable<T> Listed(OrderedDictionary<int, List<T>> into, Func<T, int> key) =>
        Filed(into.Clear, r => Inner(into, key(r)).Add(r));

    public RecordTable<T> Listed(
        OrderedDictionary<int, OrderedDictionary<int, List<T>>> into, Func<T, int> first, Func<T, int> second) =>
        Filed(into.Clear, r => Inner(Inner(into, first(r)), second(r)).Add(r));

    /// <summary>
    /// Stores a missing inner container before returning it, so what the caller then writes lands
    /// in the outer one.
    /// </summary>
    private static TInner Inner<TInner>(OrderedDictionary<int, TInner> outer, int key)
        where TInner : class, new() => outer.TryGetValue(key, out TInner? inner) ? inner : outer[key] = new TInner();

    private RecordTable<T> Filed(Action clearContainer, Action<T> fileRecord)
    {
        clear += clearContainer;
        file += fileRecord;
        return this;
    }
}
