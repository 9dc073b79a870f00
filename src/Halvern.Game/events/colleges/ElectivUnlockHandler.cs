/*
 * Offers the elective given by the event's "id": agreeing records it with the current time in its
 * college's ElectivMgr, declining only finishes the event.
 */
namespace Halvern.Event;

/// <summary>A college proposes a new elective. Declined, the offer is gone.</summary>
public sealed class ElectivUnlockHandler(StageManager stage) : FormHandler(stage)
{
    private ElectivItem Elective => Tables.ElectivItem1s[IntArg("id")];

    protected override bool OnHandle()
    {
        CollegeItem college = Tables.CollegeItems[Elective.college];
        return Show(
            "chalkboard",
            Content(NameOf(college), NameOf(Elective)),
            new Choice(Form.first, OnAgreeClick),
            new Choice(Form.second, Finish),
            new Choice(college.name, () => OnWatchClick(college.id)));
    }

    /// <summary>
    /// Passes no Finish, unlike the college notices, so a look at the college does not answer the
    /// offer.
    /// </summary>
    private static void OnWatchClick(int id) => Screens.ShowCollegePanel(true, id);

    private void OnAgreeClick()
    {
        Colleges.GetData(Elective.college)!.ElectivMgr.Info.Update(Elective.id, _main_info.TimeMgr.CurrentTime);
        Finish();
    }
}
