/*
 * Lets the table rows of a random thing vote for a picture name, in up to three rounds: the
 * settings of its conditions, the places its effects touch, then the concerns of those effects.
 * The first round with a winner decides, and "story" is left when none has one. Setting, Place and
 * Concern turn a row into a name, or into null for no vote.
 */
namespace Halvern.Event;

/// <summary>Chooses a random thing's picture by what its conditions and effects are about.</summary>
public static class ThingPicture
{
    public static string Of(ThingItem item)
    {
        ConfManager tables = ConfManager.Instance;
        List<ThingCond> conditions = tables.ThingConds.GetValueOrDefault(item.id) ?? [];
        List<List<ThingEffc>> options =
        [
            .. (tables.ThingBack2s.GetValueOrDefault(item.id) ?? []).Values
                .Select(outcomes => outcomes.SelectMany(it => tables.ThingEffcs.GetValueOrDefault(it.bid) ?? []).ToList()),
        ];

        // A place says more than the moods that nearly every story moves; but one that a single option touches is an aside.
        IEnumerable<string?> places = options.SelectMany(rows => rows.Select(row => Place((ValueType)row.type1)).Distinct());
        // Here each row votes, without Distinct, so three rows about teachers in one option count
        // three times.
        IEnumerable<string?> concerns = options.SelectMany(effects => effects)
            .Select(row => Concern((ValueType)row.type1, row.type2, row.type3));
        // With atLeast 2, a place needs two options: two canteen rows in one option are one vote,
        // and a canteen row in another option makes the second.
        return Commonest(conditions.Select(Setting)) ?? Commonest(places, atLeast: 2) ?? Commonest(concerns) ?? "story";
    }

    /// <summary>
    /// Nulls are dropped before counting. If no name reaches the minimum, the default pair has a
    /// null key, which sends the caller on to its next round.
    /// </summary>
    private static string? Commonest(IEnumerable<string?> pictures, int atLeast = 1) => pictures.OfType<string>()
        .CountBy(picture => picture)
        .OrderByDescending(votes => votes.Value)
        .FirstOrDefault(votes => votes.Value >= atLeast).Key;

    /// <summary>
    /// The "debt" case relies on the numeric order of CompareType, as it takes 小于 and everything
    /// above it.
    /// </summary>
    private static string? Setting(ThingCond row) => ((ValueType)row.type1, (Value0Type)row.type2) switch
    {
        (ValueType.学校, Value0Type.招生) => "enroll",
        (ValueType.学校, Value0Type.政策) => "policy",
        (ValueType.学校, Value0Type.属性)
            when (Value0_1Type)row.type3 == Value0_1Type.货币 && (CompareType)row.compare >= CompareType.小于 => "debt",
        var (target, _) => Place(target),
    };

    private static string? Place(ValueType target) => target switch
    {
        ValueType.食堂 => "canteen",
        ValueType.宿舍 => "dormitory",
        ValueType.图书馆 => "library",
        ValueType.体育馆 => "sport",
        ValueType.服务 => "student",
        ValueType.社团 => "club",
        ValueType.后勤 => "nature",
        ValueType.合作 => "partner",
        _ => null,
    };

    /// <summary>
    /// Arms are tried from the top, so study and pressure give "exam" before the student range is
    /// tested.
    /// </summary>
    private static string? Concern(ValueType target, int group, int attribute) => target switch
    {
        ValueType.学院 => (Value1_IDType)attribute switch
        {
            Value1_IDType.声望 => "research",
            Value1_IDType.学生学习 or Value1_IDType.学生压力 => "exam",
            >= Value1_IDType.学生数量 and <= Value1_IDType.学生动力 => "student",
            >= Value1_IDType.教师数量 and <= Value1_IDType.教师学习 => "teacher",
            _ => null,
        },
        ValueType.学校 when (Value0Type)group == Value0Type.属性 => (Value0_1Type)attribute switch
        {
            Value0_1Type.国内政府看法 => "policy",
            Value0_1Type.西方政府看法 => "partner",
            Value0_1Type.声望 or Value0_1Type.名声 => "story",
            _ => null,
        },
        _ => null,
    };
}
