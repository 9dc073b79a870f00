namespace Halvern.Engine;

/// <summary>What rows and columns share: children one after another, with gaps, the growing ones sharing what is left.</summary>
public abstract class Line(IEnumerable<Node> children) : Node(children)
{
    public float Gap { get; set => SetLayout(ref field, value); } = 16;

    /// <summary>Where the children sit along the line when none of them grows.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children sit across the line, unless they say so themselves.</summary>
    public Align Across { get; set => SetLayout(ref field, value); }

    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>Gives the growing nodes their share of what the others' lengths leave of the room.</summary>
    private protected void ShareOut(Node[] nodes, float[] lengths, float room)
    {
        float shares = nodes.Sum(node => node.Grow);
        float left = Math.Max(0, room - Gaps(nodes.Length) - lengths.Where((_, i) => nodes[i].Grow == 0).Sum());
        for (int i = 0; i < nodes.Length; i++)
        {
            if (nodes[i].Grow > 0)
            {
                lengths[i] = left * nodes[i].Grow / shares;
            }
        }
    }
}
