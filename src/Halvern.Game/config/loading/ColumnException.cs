namespace Halvern.Conf;

/// <summary>A strictly read cell is missing or malformed. The loader adds the table and the row.</summary>
internal sealed class ColumnException(string column, string reason) : Exception(reason)
{
    public string Column { get; } = column;
}
