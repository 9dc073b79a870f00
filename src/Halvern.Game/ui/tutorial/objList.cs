namespace Halvern;

/// <summary>One step of a tutorial: the objects to lift, and their hints in the same order.</summary>
public sealed class objList(Func<IEnumerable<Node>> objects, params Node[] hints)
{
    /// <summary>Asked when the step starts, since a window's parts exist only once it has been opened.</summary>
    public Func<IEnumerable<Node>> Objs { get; set; } = objects;

    public IReadOnlyList<Node> images { get; } = hints;
}
