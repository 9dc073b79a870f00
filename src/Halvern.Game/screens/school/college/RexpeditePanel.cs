/*
 * Lists the joint programmes of one college, read from its CombineMgr when InitUI is called; the
 * list does not follow later changes until InitUI runs again.
 */
namespace Halvern;

/// <summary>A dialog with a college's joint programmes. It is activated, never opened.</summary>
public sealed class RexpeditePanel : FormControl
{
    private readonly ItemList<JointProgrammeRow> itemParent = new(() => new JointProgrammeRow(), "CombineNone")
    {
        EmptyArt = "events/partner",
    };

    public void InitUI(int dicSchoolID)
    {
        // The id must name an existing college, as the result is used unchecked.
        CollegeData college = School.CollegeMgr.GetData(dicSchoolID)!;
        itemParent.Fill(college.CombineMgr.Datas.Values, (row, programme) => row.Show(programme, college.Item.name));
    }

    protected override Node Layout() => new WindowFrame(Texts.Show("CombineTitle"), WindowSize.Medium, Hide)
    {
        Body = [new Notice(Tone.Primary, key: "CombineHelpDesc").Named("desc"), itemParent],
    };
}
