/*
 * Builds one notice from the "dict" argument, which maps college ids to their retiring teachers:
 * the total over all colleges fills the text, and one line per college follows with its names.
 */
namespace Halvern.Event;

/// <summary>Says farewell to the retiring teachers, college by college.</summary>
public sealed class TeacherRetHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle()
    {
        var retired = Arg<OrderedDictionary<int, List<TeacherNpc>>>("dict");
        IEnumerable<string> lines = retired.Select(pair => $"\n{NameOf(Tables.CollegeItems[pair.Key])}:{Names(pair.Value)}");
        return Announce("retire", Content(retired.Values.Sum(teachers => teachers.Count)) + string.Concat(lines));
    }

    private static string Names(List<TeacherNpc> teachers) =>
        string.Concat(teachers.Select(it => it.Name + " "));
}
