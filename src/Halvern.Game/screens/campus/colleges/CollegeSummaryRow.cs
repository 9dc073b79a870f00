/*
 * Sums up one founded college in a row, with its head counts and a button that CollegeXQPanel
 * binds to the college's screen. Show takes everything from the college's data and its build
 * state, so it has to be called again after a change.
 */
namespace Halvern;

/// <summary>A founded college in the list of all of them.</summary>
public sealed class CollegeSummaryRow : ListRow
{
    private readonly Picture picture = new("", 128, 112);
    private readonly Label nameT = Kit.Heading().Named(nameof(nameT));
    private readonly Badge levelT = new() { Name = nameof(levelT) };
    private readonly Label typeT = Kit.Caption().Named(nameof(typeT));
    private readonly Stat xsT = new("StudentDesc") { Name = nameof(xsT), Width = 88 };
    private readonly Stat lsT = new("TeacherDesc") { Name = nameof(lsT), Width = 80, Padding = new Edges(0, 0, 12, 0) };

    public CollegeSummaryRow()
    {
        Gap = 8;
        Padding = new Edges(8, 4, 24, 4);
        AddRange([picture, Kit.Lines(new Row(nameT, levelT) { Gap = 8 }, typeT).Grows(), xsT, lsT, XQBtn]);
    }

    public itemBtn XQBtn { get; } = Kit.Secondary("CollegeRollOpen").Named(nameof(XQBtn));

    public void Show(CollegeData college)
    {
        // While the college is being built, the shared building picture and a notice take the
        // place of its own picture and founding date; the counts are shown in both cases.
        bool building = college.Build.State == BuildState.Build;
        picture.Art = building ? CollegeBtnData.BuildingArt : CollegeBtns.ImageOf(college.Ident);
        nameT.Text = college.Item.name;
        // Despite its name, levelT holds the name of the college's kind.
        levelT.Text = ConfManager.Instance.CollegeKinds[college.Item.kind].name;
        typeT.Text = building
            ? Texts.Show("arrangeDesc")
            : $"{Texts.Date("TimeDesc", college.Attr.Birth)} {Texts.Show("establishDesc")}";
        xsT.Value = Texts.Amount(college.StudentMgr.GetCount());
        lsT.Value = Texts.Number(college.TeacherMgr.GetCount());
    }
}
