namespace Halvern.Engine;

/// <summary>A named member of the scene tree. A plain node stacks its children, each by its own alignment.</summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private bool active = true;
    private bool live;

    public Node(params IEnumerable<Node> children) => AddRange(children);

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children
    {
        get => children;
        init => AddRange(value);
    }

    /// <summary>The node's own switch. An inactive node and all below it take no room, are not drawn and get no input.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                Parent?.InvalidateLayout();
                Parent?.MarkTreeChanged(order: true);
                SyncLife();
            }
        }
    }

    /// <summary>Whether this node and all above it are active, in a running application.</summary>
    public bool ActiveInTree => active && (Parent?.ActiveInTree ?? IsRoot);

    public bool Destroyed { get; private set; }

    /// <summary>The names from the root down to this node, for logs and tests.</summary>
    public string Path => string.Join('/', Lineage().Reverse().Select(node => node.Name).Where(name => name != ""));

    internal bool IsRoot { get; set; }

    /// <summary>Puts <paramref name="child"/> last, so in front, taking it from its former parent.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        Node node = child;
        node.Parent?.Detach(node);
        node.Parent = this;
        children.Add(node);
        InvalidateLayout();
        MarkTreeChanged(order: true);
        node.SyncLife();
        return child;
    }

    public void AddRange(IEnumerable<Node> nodes)
    {
        foreach (Node node in nodes)
        {
            Add(node);
        }
    }

    public void BringToFront()
    {
        if (Parent is { } parent && parent.children[^1] != this)
        {
            parent.Add(this);
        }
    }

    /// <summary>Takes the node out of the tree for good and runs the destruction steps of everything in it.</summary>
    public void Destroy()
    {
        Parent?.Detach(this);
        Parent = null;
        IsRoot = false;
        SyncLife();
        foreach (Node node in Descendants().Prepend(this).Where(node => !node.Destroyed).ToList())
        {
            node.Destroyed = true;
            node.Ended();
        }
    }

    /// <summary>Follows names separated by "/", each looked for at any depth below the one before.</summary>
    public Node? Find(string path) => FindAll(path).FirstOrDefault();

    public IEnumerable<Node> FindAll(string path) => path.Split('/').Aggregate<string, IEnumerable<Node>>(
        [this],
        (nodes, name) => nodes.SelectMany(node => node.Descendants()).Where(node => node.Name == name));

    /// <summary>Everything below this node, parents before their children.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out Node? node))
        {
            if (node != this)
            {
                yield return node;
            }

            for (int i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>This node, its parent, and so on up to the root.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (Node? node = this; node != null; node = node.Parent)
        {
            yield return node;
        }
    }

    public override string ToString() => $"{GetType().Name} {Path}";

    private protected virtual void LifeChanged(bool nowLive)
    {
    }

    private protected virtual void Ended()
    {
    }

    private void Detach(Node child)
    {
        children.Remove(child);
        InvalidateLayout();
        MarkTreeChanged(order: true);
    }

    private void SyncLife()
    {
        if (live == ActiveInTree)
        {
            return;
        }

        live = !live;
        LifeChanged(live);

        // A creation step may add children or switch them.
        foreach (Node child in children.ToArray())
        {
            child.SyncLife();
        }
    }
}
