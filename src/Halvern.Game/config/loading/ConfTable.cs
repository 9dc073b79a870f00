namespace Halvern.Conf;

/// <summary>How the rows of one table get into the store's containers.</summary>
internal abstract class ConfTable(string name)
{
    public string Name { get; } = name;

    public string Path => "Config/" + Name;

    public abstract void Clear();

    /// <summary>Reads and files one row, and gives what it was read as.</summary>
    public abstract object Add(JsonTable? row);

    /// <summary>The keys under which a result of <see cref="Add"/> replaces any earlier row.</summary>
    public abstract IEnumerable<object> KeysOf(object record);
}
