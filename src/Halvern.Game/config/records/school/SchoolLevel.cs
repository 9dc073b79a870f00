namespace Halvern.Conf;

/// <summary>What one school level gives and costs.</summary>
public sealed class SchoolLevel(JsonTable? row) : LevelObject(row)
{
    /// <summary>The body that grants the level.</summary>
    public readonly string organ = row.Text("organ");

    /// <summary>Daily points of the partner organisations.</summary>
    public readonly int organ_point = row.Int("organ_point");

    public readonly float associa_point = row.Float("associa_point");
    public readonly float associa_popular = row.Float("associa_popular");
    public readonly List<int> practice_count = row.IntList("practice_count");
    public readonly int loan_money = row.Int("loan_money");
    public readonly int loan_repute = row.Int("loan_repute");
    public readonly float sfeel_point = row.Float("sfeel_point");
    public readonly float tfeel_point = row.Float("tfeel_point");

    /// <summary>Taken off the students' daily feel change.</summary>
    public readonly float sfeel_balance = row.Float("sfeel_balance");

    public readonly float tfeel_balance = row.Float("tfeel_balance");
    public readonly List<int> sponsor_money = row.IntList("sponsor_money");

    /// <summary>A percent draw at or above this names a partner as the sponsor.</summary>
    public readonly int sponsor_weight = row.Int("sponsor_weight");

    public readonly int sponsor_relat = row.Int("sponsor_relat");
    public readonly float canteen_add = row.Float("canteen_add");
    public readonly float stadium_add = row.Float("stadium_add");
    public readonly int business_find = row.Int("business_find");
    public readonly float business_add = row.Float("business_add");
}
