/*
 * Lets a tree of nodes be set up in one expression: each call changes the node it is given, not a
 * copy, and returns it under its own type, so that calls chain.
 */
namespace Halvern.Engine;

/// <summary>Sets a node's placing inside a layout expression.</summary>
public static class NodeExtensions
{
    extension<T>(T node)
        where T : Node
    {
        public T With(Action<T> change)
        {
            change(node);
            return node;
        }

        public T Named(string name) => node.With(it => it.Name = name);

        public T Hidden() => node.With(it => it.Active = false);

        public T Grows(float share = 1) => node.With(it => it.Grow = share);

        public T Wide(float width) => node.With(it => it.Width = width);

        public T Tall(float height) => node.With(it => it.Height = height);

        public T Padded(Edges padding) => node.With(it => it.Padding = padding);

        public T Inked(SKColor ink) => node.With(it => it.Ink = ink);

        public T Aligned(Align? x = null, Align? y = null)
        {
            // Null leaves an axis as it was: Aligned(x: Align.Stretch) keeps an earlier AlignY,
            // and no call can unset one.
            node.AlignX = x ?? node.AlignX;
            node.AlignY = y ?? node.AlignY;
            return node;
        }
    }
}
