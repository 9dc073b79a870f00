/*
 * Loads every table that Conf lists as soon as it is made, keeping the rows that could be read and
 * a fault for each that could not. The rules then read Rows and Conf and add their own faults
 * through Report. Rows are numbered from 1, and 0 stands for the file as a whole.
 */
namespace Halvern.Playtest;

/// <summary>The tables under check, and the faults found so far. Unlike the game it reads on past a broken row.</summary>
internal sealed class ContentSet
{
    private readonly OrderedDictionary<string, List<ContentRow>> tables = [];
    private readonly HashSet<string> unreadable = [];

    public ContentSet(IResources resources)
    {
        foreach (ConfTable table in Conf.Tables())
        {
            // The list exists before loading, so Rows gives an empty list, not an exception, for a
            // file that cannot be read.
            tables[table.Name] = [];
            Load(table, resources.LoadText(table.Path));
        }
    }

    public ConfManager Conf { get; } = new();

    public List<ConfFailure> Faults { get; } = [];

    public IEnumerable<ContentRow> AllRows => tables.Values.SelectMany(rows => rows);

    public List<ContentRow> Rows(string table) => tables[table];

    /// <summary>Every file was there and was JSON.</summary>
    public bool AllRead => unreadable.Count == 0;

    /// <summary>False for a missing or broken file, which is reported once rather than by every rule that needs it.</summary>
    public bool Has(string table) => !unreadable.Contains(table);

    /// <summary>
    /// Faults of an unreadable table are dropped, so its one fault must be reported before its name
    /// goes into the set.
    /// </summary>
    public void Report(string table, int row, string column, string reason)
    {
        if (Has(table))
        {
            Faults.Add(new ConfFailure(table, row, column, reason));
        }
    }

    private void Load(ConfTable table, string? text)
    {
        JsonArray elements;
        try
        {
            elements = Json.Parse(text ?? throw new FormatException("the file is missing")) as JsonArray
                ?? throw new FormatException("not a JSON array");
        }
        catch (FormatException fault)
        {
            Report(table.Name, 0, "", fault.Message);
            unreadable.Add(table.Name);
            return;
        }

        // Three rows need five lines, counting the two brackets; an empty array may be written in
        // any way.
        if (elements.Count > 0 && text.Trim().Split('\n').Length != elements.Count + 2)
        {
            Report(table.Name, 0, "", "write one row to a line, between a line \"[\" and a line \"]\"");
        }

        var firstRows = new Dictionary<object, int>();
        for (int number = 1; number <= elements.Count; number++)
        {
            if (Read(table, elements[number - 1], number) is not { } row)
            {
                continue;
            }

            tables[table.Name].Add(row);
            // A row that repeats a key stays among the rows, and only its first repeated key is
            // reported.
            foreach (object key in table.KeysOf(row.Record))
            {
                if (!firstRows.TryAdd(key, number))
                {
                    Report(table.Name, number, "", $"repeats the key {key} of row {firstRows[key]}");
                    break;
                }
            }
        }
    }

    private ContentRow? Read(ConfTable table, object? element, int number)
    {
        try
        {
            JsonTable cells = element as JsonTable ?? throw new ColumnException("", "the row is not an object");
            // Adding the cells to the table also makes the record; a cell that cannot be read
            // throws, and the row is then reported and left out.
            return new ContentRow(this, table.Name, number, cells, table.Add(cells));
        }
        catch (ColumnException fault)
        {
            Report(table.Name, number, fault.Column, fault.Message);
            return null;
        }
    }
}
