/*
 * Files each row's value under its "key" text, so a repeated key overwrites the earlier value and
 * the key itself serves as the record.
 */
namespace Halvern.Conf;

/// <summary>A table of plain "key" and "value" pairs.</summary>
internal sealed class PairTable<T>(string name, OrderedDictionary<string, T> pairs, Func<JsonTable?, T> read) : ConfTable(name)
{
    public override void Clear() => pairs.Clear();

    public override object Add(JsonTable? row)
    {
        string key = row.StrictText("key");
        pairs[key] = read(row);
        return key;
    }

    public override IEnumerable<object> KeysOf(object record) => [record];
}
