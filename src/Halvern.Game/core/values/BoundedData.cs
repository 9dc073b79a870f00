using System.Numerics;

namespace Halvern;

/// <summary>An observable number kept between two bounds; sums are made in <typeparamref name="TSum"/>, so never wrap.</summary>
public abstract class BoundedData<T, TSum>(T value, T min, T max) : ValueData<T>(value)
    where T : INumber<T>
    where TSum : INumber<TSum>
{
    private readonly T _min = min;
    private readonly T _max = max;

    public T Min => _min;

    public T Max => _max;

    /// <summary>Whether a change by <paramref name="delta"/> stays in bounds. Prices are checked as a negative delta.</summary>
    public bool Check(T delta)
    {
        var sum = Widen(_value) + Widen(delta);
        return T.IsZero(delta) || (Widen(_min) <= sum && sum <= Widen(_max));
    }

    public void Change(T delta)
    {
        if (!T.IsZero(delta))
        {
            StoreClamped(Widen(_value) + Widen(delta));
        }
    }

    public override void Update(T value)
    {
        if (value != _value)
        {
            StoreClamped(Widen(value));
        }
    }

    /// <summary>Applies an event's add, subtract or set; other operations do nothing.</summary>
    public void Operate(OperateType operate, T value)
    {
        switch (operate)
        {
            case OperateType.加:
                Change(value);
                break;
            case OperateType.减:
                Change(-value);
                break;
            case OperateType.等于:
                Update(value);
                break;
        }
    }

    /// <summary>Raises the change even when the clamp leaves the value as it was. Of crossed bounds the maximum wins.</summary>
    protected virtual void StoreClamped(TSum value) =>
        Store(T.CreateTruncating(TSum.Min(TSum.Max(value, Widen(_min)), Widen(_max))));

    private static TSum Widen(T value) => TSum.CreateTruncating(value);
}
