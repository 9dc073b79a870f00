namespace Halvern.Conf;

/// <summary>What is wrong in a table, and where. Rows count from 1; row 0 or an empty column means no particular one.</summary>
public sealed record ConfFailure(string Table, int Row, string Column, string Reason)
{
    public override string ToString() =>
        Table + (Row > 0 ? $", row {Row}" : "") + (Column.Length > 0 ? $", column {Column}" : "") + ": " + Reason;
}
