namespace Halvern.Playtest;

/// <summary>Adds beds for the people who will be here next September.</summary>
public sealed class Housing(Bot bot, Enrollment enrollment) : Chore(bot)
{
    private const int FewestBeds = 20;

    /// <summary>Whether to add as many beds as the money buys, needed or not.</summary>
    public bool Greedy { get; init; }

    public override IEnumerable<Wish> Wishes()
    {
        foreach (DormtryData dormitory in School.DormtryMgr.Datas.Values.Where(it => it.State == BuildState.Normal))
        {
            DormtryLevel level = dormitory.LevelRow!;
            int people = dormitory.Ident == (int)DormtryIdent.学生宿舍 ? ComingStudents() : School.CollegeMgr.GetTchCount();
            long lacking = Greedy ? School.Attr.Money.Value / level.expend_cost : people - dormitory.Capacity;
            if (lacking > 0)
            {
                int beds = (int)Math.Min(Math.Max(FewestBeds, lacking), dormitory.Item!.expend_limit);
                long upkeep = (long)beds * level.keep_cost;
                yield return new Wish(
                    dormitory.Item.name, Urge.Need, dormitory.ExpendCost(beds), upkeep, () => Expand(dormitory, beds));
            }
        }
    }

    private int ComingStudents() => Colleges.Sum(college => Tables.StudentKinds.Values.Sum(degree =>
    {
        StudentMgr students = college.StudentMgr;
        int intake = Math.Max(enrollment.Demand(college, degree.kind), college.EnrollMgr.GetReal(degree.kind));

        // In the summer the graduates have left already, and the first grade is still empty.
        int leaving = School.TimeMgr.CurrentMonth is 7 or 8 ? 0 : students.GetCount(degree.kind, degree.grade);
        return students.GetCount(degree.kind) + Math.Max(0, intake - leaving);
    }));

    private void Expand(DormtryData dormitory, int beds) => Visit("PlaceDormitory", window =>
    {
        Hands.Press(Hands.All<itemBtn>(window, "kjBtn").First(button => button.Data<ExtendData>().id == dormitory.Ident));
        Hands.Type(Hands.One<TextInput>(window), beds);
        Hands.Press(window, "YesBtn");
    });
}
