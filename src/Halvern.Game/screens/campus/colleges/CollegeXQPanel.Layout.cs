/*
 * Creates the four figure tiles and the list for the window of all founded colleges, and stacks
 * the tiles above the list. InitUI gives them their values and sets the number of columns, which
 * depends on how many colleges there are.
 */
namespace Halvern;

public sealed partial class CollegeXQPanel
{
    private readonly FigureTile sitesUsed = new("school", "CollegeDesc");
    private readonly FigureTile students = new("book-open", "StudentDesc");
    private readonly FigureTile teachers = new("presentation", "TeacherDesc");
    private readonly FigureTile UpkeepText = new("receipt-text", "mMaintainDesc", Tone.Loss) { Name = nameof(UpkeepText) };
    private readonly ItemList<CollegeSummaryRow> itemParent = new(() => new CollegeSummaryRow(), "CollegeRollEmpty") { Gap = 12 };

    protected override Node Layout() => new WindowFrame(Texts.Show("CollegeRollTitle"), WindowSize.Full, Close)
    {
        Header = [Kit.Caption(Texts.Show("CollegeRollNote"))],
        Body = [Kit.Columns(sitesUsed, students, teachers, UpkeepText), itemParent],
    }.Fitted();
}
