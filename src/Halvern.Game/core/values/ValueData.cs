namespace Halvern;

/// <summary>A value that tells its listeners when it is updated.</summary>
public class ValueData<T>
{
    protected T _value = default!;

    public ValueData(T value) => Reset(value);

    public event DataChangeEvent<T>? OnValueChange;

    /// <summary>Writing here is silent and unclamped, for loading; play goes through <see cref="Update"/>.</summary>
    public virtual T Value
    {
        get => _value;
        set => _value = value;
    }

    /// <summary>Sets the value silently and drops every listener.</summary>
    public void Reset(T value)
    {
        OnValueChange = null;
        Value = value;
    }

    public virtual void Update(T value)
    {
        if (!EqualityComparer<T>.Default.Equals(_value, value))
        {
            Store(value);
        }
    }

    /// <summary>Stores the value and raises the change, even when nothing moved.</summary>
    protected void Store(T value)
    {
        var old = _value;
        _value = value;
        DoChangeEvent(old, value);
    }

    protected void DoChangeEvent(T old, T now) => OnValueChange?.Invoke(old, now);
}
