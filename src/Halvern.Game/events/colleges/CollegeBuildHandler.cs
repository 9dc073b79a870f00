namespace Halvern.Event;

/// <summary>A new college stands; the only way on leads through its screen.</summary>
public sealed class CollegeBuildHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle()
    {
        CollegeData college = Colleges.GetData(IntArg("id"))!;
        string body = Content(NameOf(college.Item), college.TeacherMgr.GetCount());
        return Announce(CollegeBtns.ImageOf(college.Ident), body, () => OnWatchClick(college.Ident));
    }

    private void OnWatchClick(int id) => Screens.ShowCollegePanel(true, id, Finish);
}
