namespace Halvern;

/// <summary>A college's picture, name and level, as the head of a row about it.</summary>
public sealed class CollegeTag : Row
{
    private readonly Picture picture = new("", 88, 77) { Scale = 1.15f };
    private readonly Label nameT = Kit.Strong().Named("nameT");
    private readonly Label levelT = Kit.Caption().Named("levelT");

    public CollegeTag()
    {
        Width = 240;
        AddRange([picture, Kit.Lines(nameT, levelT).Grows()]);
    }

    public void Show(CollegeData college)
    {
        picture.Art = CollegeBtns.ImageOf(college.Ident);
        nameT.Text = college.Item.name;
        levelT.Text = ConfManager.Instance.CollegeLevels[college.Attr.Level.Value].name;
    }
}
