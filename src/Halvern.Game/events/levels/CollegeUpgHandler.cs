/*
 * Turns the college ids that CollegeUpgTrigger posts as "list" into one line of text apiece, under
 * the form's own content as a heading.
 */
namespace Halvern.Event;

/// <summary>Lists the colleges that have risen a level.</summary>
public sealed class CollegeUpgHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle() =>
        Announce("levelup", string.Join('\n', Arg<List<int>>("list").Select(LineOf).Prepend(Content())));

    private string LineOf(int id)
    {
        CollegeData college = Colleges.GetData(id)!;
        // The level is read when the form is shown, so it is the college's current one.
        string level = Tables.CollegeLevels[college.Attr.Level.Value].name;
        return Texts.Format("CollegeUpgDesc", NameOf(college.Item), level);
    }
}
