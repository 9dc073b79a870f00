namespace Halvern.Playtest;

/// <summary>One row under check: its cells, the record made of them, and where it stands.</summary>
internal sealed record ContentRow(ContentSet Content, string Table, int Number, JsonTable Cells, object Record)
{
    public IReadOnlyDictionary<string, Type> Columns => ColumnTypes.Of(Table, Record.GetType());

    public int Int(string column) => Cells.Int(Known(column));

    /// <summary>A number column of any type.</summary>
    /// <remarks>Both branches are double: a float and a long meet as float, which rounds the long to 24 bits.</remarks>
    public double Amount(string column) => Columns[column] == typeof(float) ? Cells.Float(column) : (double)Cells.Long(column);

    public string Text(string column) => Cells.Text(Known(column));

    public List<int> Ints(string column) => Cells.IntList(Known(column));

    public void Require(bool holds, string column, string reason)
    {
        if (!holds)
        {
            Content.Report(Table, Number, column, reason);
        }
    }

    // A rule that misspelt its column would read 0 and pass for ever.
    private string Known(string column) =>
        Columns.ContainsKey(column) ? column : throw new ArgumentException($"{Table} has no column {column}.");
}
