namespace Halvern;

/// <summary>A small ruled table on a card, made from lines whose cells are parted by tabs: a caption, then its figures.</summary>
public sealed class Statement : Column
{
    private readonly Rows<StatementLine> lines = new(() => new StatementLine()) { Gap = 0 };

    public Statement()
    {
        Name = nameof(Statement);
        Surface = Theme.CardBox;
        Padding = new Edges(24, 2);
        Add(lines);
    }

    /// <summary>Without lines the card is not there.</summary>
    public void Show(string[] text)
    {
        // Counted by hand: numbering the lines with a query of tuples is compiled on its first use, 1 ms.
        int index = 0;
        lines.Fill(text, (row, line) => row.Show(line.Split('\t'), ruled: index++ > 0));
        Active = text.Length > 0;
    }
}
