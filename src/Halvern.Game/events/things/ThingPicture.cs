namespace Halvern.Event;

/// <summary>Chooses a random thing's picture by what its conditions and effects are about.</summary>
public static class ThingPicture
{
    public static string Of(ThingItem item)
    {
        ConfManager tables = ConfManager.Instance;
        IEnumerable<ThingEffc> effects = (tables.ThingBack2s.GetValueOrDefault(item.id) ?? []).Values
            .SelectMany(outcomes => outcomes)
            .SelectMany(outcome => tables.ThingEffcs.GetValueOrDefault(outcome.bid) ?? []);
        List<(ValueType Target, int Group, int Attribute)> codes =
        [
            .. (tables.ThingConds.GetValueOrDefault(item.id) ?? []).Select(row => ((ValueType)row.type1, row.type2, row.type3)),
            .. effects.Select(row => ((ValueType)row.type1, row.type2, row.type3)),
        ];

        // Nearly every story moves money and moods, so a place, once named, says more than those do.
        return codes.Select(code => Setting(code.Target, code.Group)).FirstOrDefault(picture => picture != null)
            ?? codes.Select(code => Concern(code.Target, code.Group, code.Attribute)).OfType<string>()
                .CountBy(picture => picture).OrderByDescending(votes => votes.Value).FirstOrDefault().Key
            ?? "story";
    }

    private static string? Setting(ValueType target, int group) => target switch
    {
        ValueType.学校 when (Value0Type)group == Value0Type.招生 => "enroll",
        ValueType.学校 when (Value0Type)group == Value0Type.政策 => "policy",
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
