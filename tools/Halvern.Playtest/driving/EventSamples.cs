/*
 * Raises a named event straight through its handler, with arguments picked from the tables and the
 * school. RaiseSample calls SampleRecord, where Prepare first changes the school if the event
 * needs it and then chooses the arguments; Record puts them into a pooled EventInfo, and Raise
 * hands that to the handler. The tables must be loaded and the school must have a college, because
 * Prepare takes the first one before it looks at the event's name.
 */
using Halvern.Event;
using EventArguments = (string Key, object Value)[];

namespace Halvern.Playtest;

/// <summary>Brings up any event in the grown sample school, about the subject with the longest name or text.</summary>
public static class EventSamples
{
    private static ConfManager Tables => ConfManager.Instance;

    /// <summary>Shows an event at once, past the queue; false when its handler had nothing to show.</summary>
    public static bool Raise(this GameDriver game, string name, params EventArguments args) => game.Raise(game.Record(name, args));

    /// <summary>
    /// The name must have a handler, since the result of the lookup is used without a null check.
    /// </summary>
    public static bool Raise(this GameDriver game, EventInfo info) => game.Stage.EventMgr.GetEventHandler(info.name)!.Handle(info);

    /// <summary>
    /// The sample is prepared before the handler runs, so the school may be changed even when the
    /// result is false.
    /// </summary>
    public static bool RaiseSample(this GameDriver game, string name) => game.Raise(game.SampleRecord(name));

    /// <summary>A record from the queue's pool for the event, as a trigger would post it.</summary>
    public static EventInfo Record(this GameDriver game, string name, params EventArguments args)
    {
        EventInfo info = game.Stage.EventMgr.AllocEvent();
        info.name = name;
        foreach ((string key, object value) in args)
        {
            // The indexer lets a later argument replace an earlier one with the same key, where
            // Add would throw.
            info.args[key] = value;
        }

        return info;
    }

    /// <summary>The record of a sample of the event, with what it needs put in place in the school.</summary>
    public static EventInfo SampleRecord(this GameDriver game, string name) => game.Record(name, Prepare(game.School, name));

    /// <summary>Puts in place what the event needs, and returns its arguments.</summary>
    private static EventArguments Prepare(SchoolData school, string name)
    {
        // These picks are made for every event, so the first college needs rows in ProjectItem2s,
        // and there must be a Univsch partner, even if the event uses neither.
        OrderedDictionary<int, CollegeData> colleges = school.CollegeMgr.Datas;
        CollegeData college = colleges.Values.First();
        ProjectItem project = Tables.ProjectItem2s[college.Ident].Values.MaxBy(row => row.name.Length)!;
        int university = Tables.CooperaItem2s[(int)CooperaType.Univsch].Keys.First();
        // Graduates each kind of student for the Depart events. They have no arm in the switch
        // below and so get no arguments.
        if (name.StartsWith("Depart", StringComparison.Ordinal))
        {
            Tables.StudentKinds.Keys.ToList().ForEach(school.CollegeMgr.Graduate);
        }
        else if (name == "PatentSell")
        {
            // The level and college must be the ones passed for PatentSell below. Removing the
            // project's old entries before appending it lets the same sample be prepared again on
            // one school.
            PatentData patents = college.PatentMgr.GetData(Tables.PatentLevels.Count)!;
            patents.Oprts.Remove(project.id);
            patents.Times.Remove(project.id);
            patents.Append(project.id);
        }

        // Argument keys must be those the handler reads: mostly id, but proj_id for ProjectPrize
        // and colg_id for PatentSell. TeacherRet takes up to three teachers from each college, so
        // a college without teachers contributes an empty list. A name without an arm gets no
        // arguments.
        return name switch
        {
            "CanteenEnter" or "CanteenLeave" => Longest(Tables.CanteenShops.Values),
            "CanteenUpgrade" => Longest(Tables.CanteenItems.Values),
            "DormtryUpgrade" or "DormtryExpend" => Longest(Tables.DormtryItems.Values),
            "LibraryBuild" or "LibraryUpgrade" => Longest(Tables.LibraryItems.Values),
            "StadiumBuild" or "StadiumUpgrade" => Longest(Tables.StadiumItems.Values),
            "AssociaBuild" or "AssociaUpgrade" or "AssociaUnlock" => Longest(Tables.AssociaItems.Values),
            "ServiceBuild" or "ServiceUpgrade" => Longest(Tables.ServiceItems.Values),
            "LogistcBuild" or "LogistcUpgrade" => Longest(Tables.LogistcItems.Values),
            "CooperaUnlock" or "CooperaArrive" => Longest(Tables.CooperaItem1s.Values),
            "CbuildBuild" or "CbuildUpgrade" => Longest(Tables.CbuildItem2s[college.Ident].Values),
            "SubjectOpen" => [("id", Tables.SubjectItem2s[college.Ident].Values.MaxBy(row => row.name.Length)!.id)],
            "ElectivUnlock" => [("id", Tables.ElectivItem2s[college.Ident].Values.MaxBy(row => row.name.Length)!.id)],
            "CollegeBuild" => [("id", college.Ident)],
            "CollegeUpg" => [("list", colleges.Keys.ToList())],
            "ProjectOver" or "ProjectPause" => [("id", project.id), ("reason", ProjectPause.NoMoney)],
            "ProjectPrize" => [("proj_id", project.id), ("awards_id", Tables.AwardsItem1s.Keys.First())],
            "PatentSell" => [("colg_id", college.Ident), ("patent_lv", Tables.PatentLevels.Count)],
            "ColgCombineS" =>
                [("colg_id", college.Ident), ("univ_id", university), ("ratio", 50)],
            "FuncUnlock" => [("key", Tables.FuncDescs.Values.MaxBy(row => row.unlock_desc.Length)!.key)],
            "WarnAppear" or "WarnPunish" => [("kind", (int)WarningType.TeacherNotEnough)],
            "ActivityHold" => [("id", Tables.ActivityItems.Values.MaxBy(row => row.hold_desc.Length)!.id)],
            "ContestHold" => [("id", Tables.ContestItems.Values.First(school.GovernMgr.CanJoin).id)],
            "TeacherRet" => [("dict", ByCollege(school, it => it.TeacherMgr.Npcs.Datas.Values.Take(3).ToList()))],
            "ThingCalc" => Thing(school),
            "StudentGrow" or "StudentDown" or "TeacherGrow" =>
                [("datas", ByCollege(school, _ => new OrderedDictionary<int, int> { [1] = 12, [2] = 3 }))],
            _ => [],
        };
    }

    /// <summary>The thing with the longest text of those that can befall the school now, and whom it picks.</summary>
    private static EventArguments Thing(SchoolData school)
    {
        // Things are tried from the longest text down and the search stops at the first whose
        // conditions hold. With texts of 90, 80 and 60 characters, where only the first fails, the
        // one of 80 is taken and the last is not tested.
        var codes = new ThingCodes(school);
        foreach (ThingItem thing in Tables.ThingItems.Values.OrderByDescending(row => row.desc.Length))
        {
            if (codes.CheckConds(thing, out object? picked))
            {
                // Argument values are not nullable, so a thing that picks nobody passes a bare
                // object instead.
                return [("id", thing.id), ("obj", picked ?? new object())];
            }
        }

        throw new InvalidOperationException("No thing can befall the school.");
    }

    /// <summary>
    /// Length is counted in characters, not in drawn width, and the first of equal names wins. The
    /// rows must not be empty.
    /// </summary>
    private static EventArguments Longest(IEnumerable<ItemObject> rows) => [("id", rows.MaxBy(row => row.name.Length)!.id)];

    /// <summary>
    /// Keeps the order of the colleges and calls the function once for each, at once, so the result
    /// does not follow later changes in the list of colleges.
    /// </summary>
    private static OrderedDictionary<int, T> ByCollege<T>(SchoolData school, Func<CollegeData, T> value) =>
        new(school.CollegeMgr.Datas.Select(pair => KeyValuePair.Create(pair.Key, value(pair.Value))));
}
