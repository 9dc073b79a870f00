namespace Halvern;

/// <summary>An observable, bounded float that also keeps its integer part.</summary>
public sealed class FloatData(float value, float min, float max) : BoundedData<float, float>(value, min, max)
{
    private int _intv;

    /// <summary>The value truncated toward zero. During a change event it is still the old one; canteens rely on that.</summary>
    public int Intv => _intv;

    public override float Value
    {
        get => _value;
        set
        {
            _value = value;
            _intv = (int)value;
        }
    }

    protected override void StoreClamped(float value)
    {
        base.StoreClamped(value);
        _intv = (int)_value;
    }
}
