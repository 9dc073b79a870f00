/*
 * Shows one line's cells as a caption and a row of figures, under a rule if asked; Show sets every
 * property that varies, so a reused line keeps nothing of its last text or style.
 */
namespace Halvern;

/// <summary>One line of a <see cref="Statement"/>. One without a caption heads the columns.</summary>
public sealed class StatementLine : Column
{
    private readonly Node rule = Kit.Rule();
    private readonly Label caption = Kit.Text().Inked(Theme.Muted);
    private readonly Rows<Label> figures = new(() => Kit.Figure());

    public StatementLine()
    {
        Gap = 0;
        AddRange([rule, new Row(caption, figures.Grows()) { Height = 52 }]);
    }

    public void Show(string[] cells, bool ruled)
    {
        // "", "May", "June" gives two small muted headings; "Fees", "120" gives a caption and one
        // bold figure.
        bool heading = cells[0] == "";
        rule.Active = ruled;
        caption.Text = cells[0];
        caption.MinWidth = 200;
        figures.Columns = cells.Length - 1;
        figures.Fill(cells.Skip(1), (label, cell) =>
        {
            label.Text = cell;
            label.Bold = !heading;
            label.FontSize = heading ? Theme.NoteSize : Theme.BodySize;
            label.Ink = heading ? Theme.Muted : Theme.Text;
        });
    }
}
