namespace Halvern;

/// <summary>What an expansion is offered on: the dormitory, the most beds it may add now, and its level's prices.</summary>
public sealed record ExtendData(int id, int maxNumber, DormtryLevel nDormtryLevel)
{
    public static ExtendData For(DormtryItem kind, DormtryLevel level, long money)
    {
        long affordable = level.expend_cost == 0 ? 0 : money / level.expend_cost;
        return new ExtendData(kind.id, int.CreateSaturating(Math.Min(kind.expend_limit, affordable)), level);
    }
}
