namespace Halvern.Data;

// The promotion draw.
public sealed partial class TeacherMgr
{
    /// <summary>
    /// Spends the staff's study points on promotions, drawn one at a time. Returns the number promoted from each level
    /// that took part, or an empty table when nobody was.
    /// </summary>
    public OrderedDictionary<int, int> CalcGrow()
    {
        var promotable = Stat.Datas.Where(entry => entry.Value >= 1)
            .Select(entry => Tables.TeacherLevels[entry.Key])
            .Where(row => row.up_point > 0)
            .ToList();
        var teachers = promotable.Sum(row => Stat.Get(row.level));
        var points = Attr.Study * teachers;

        var candidates = promotable.FindAll(row => points >= row.up_point);
        var promoted = new OrderedDictionary<int, int>(candidates.Select(row => KeyValuePair.Create(row.level, 0)));
        int WeightLeft(TeacherLevel row) => (Stat.Get(row.level) - promoted[row.level]) * row.up_weight;

        // Drawing a level that the points no longer cover ends the round, even if a cheaper one is left.
        while (WeightedDraw.Pick(candidates, WeightLeft) is { } drawn && points >= drawn.up_point)
        {
            promoted[drawn.level]++;
            points -= drawn.up_point;
        }

        if (promoted.Values.Sum() == 0)
        {
            return [];
        }

        Attr.Study = points / teachers;
        Promote(promoted);
        Root.DoMoneyWarning();
        return promoted;
    }

    private void Promote(OrderedDictionary<int, int> promoted)
    {
        var unnamed = new OrderedDictionary<int, int>(Stat.Datas);
        foreach (var (level, teachers) in promoted.Where(entry => entry.Value >= 1))
        {
            unnamed[level] -= teachers;
            if (Tables.TeacherLevels[level + 1].npc > 0)
            {
                Npcs.CreateNpcs(level + 1, teachers);
            }
            else
            {
                unnamed.Increase(level + 1, teachers);
            }
        }

        Stat.Reset(unnamed);
    }
}
