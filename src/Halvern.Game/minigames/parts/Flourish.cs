namespace Halvern;

/// <summary>The small movement by which a mini-game shows that something just changed.</summary>
public static class Flourish
{
    private const float Seconds = 0.25f;

    /// <summary>Lets a node spring back to its size.</summary>
    public static void Pop(this Node node, float from = 1.4f) =>
        Tween.Over(node, Seconds, share => node.Scale = float.Lerp(from, 1, share));
}
