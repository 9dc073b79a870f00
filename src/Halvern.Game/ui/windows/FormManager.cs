namespace Halvern;

/// <summary>The set of open windows: the clock's pause condition.</summary>
public sealed class FormManager
{
    private readonly HashSet<FormControl> _show_set = [];

    public static FormManager Instance { get; } = new();

    /// <summary>The windows that are open, in no order.</summary>
    public IReadOnlyCollection<FormControl> OpenForms => _show_set;

    public void FormOpen(FormControl control) => _show_set.Add(control);

    public void FormClose(FormControl control) => _show_set.Remove(control);

    public void Init() => _show_set.Clear();

    public bool CheckOpen() => _show_set.Count > 0;
}
