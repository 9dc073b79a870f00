namespace Halvern;

/// <summary>The set of open windows: the clock's pause condition.</summary>
public sealed class FormManager
{
    private readonly HashSet<FormControl> _show_set = [];

    public static FormManager Instance { get; } = new();

    /// <summary>The windows that are open, in no order.</summary>
    public IReadOnlyCollection<FormControl> OpenForms => _show_set;

    /// <summary>Raised when a window opens or closes, for what steps aside while windows are open.</summary>
    public event Action? Changed;

    public void FormOpen(FormControl control) => Tell(_show_set.Add(control));

    public void FormClose(FormControl control) => Tell(_show_set.Remove(control));

    public void Init()
    {
        bool any = _show_set.Count > 0;
        _show_set.Clear();
        Tell(any);
    }

    public bool CheckOpen() => _show_set.Count > 0;

    private void Tell(bool changed)
    {
        if (changed)
        {
            Changed?.Invoke();
        }
    }
}
