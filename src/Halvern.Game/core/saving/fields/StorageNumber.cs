namespace Halvern.Data;

/// <summary>A saved number under a key of its own, written on every assignment.</summary>
public abstract class StorageNumber<T>(SchoolData school) : ElementData<SchoolData>(school)
    where T : struct
{
    protected T value;

    public T Value
    {
        get => value;
        set
        {
            this.value = value;
            Save(false);
        }
    }

    /// <summary>Writes the starting value of a new game.</summary>
    public void Init(T value)
    {
        this.value = value;
        Save(true);
    }

    public override void Reset() => value = default;

    protected abstract void Save(bool create);
}
