/*
 * Each run resumes the innermost iterator on the stack until one yields something other than an
 * iterator, which sets when the routine is next due.
 */
using System.Collections;

namespace Halvern.Engine;

/// <summary>An iterator resumed after each wait it yields; yielding another iterator runs that one to its end first.</summary>
internal sealed class Routine(Node owner, IEnumerator steps) : Job(owner)
{
    private readonly Stack<IEnumerator> nested = new([steps]);
    private WaitWhile? held;
    private double heldUntil;

    /// <summary>
    /// The condition is asked on each read; once it fails, the moment of the yield, already past,
    /// makes the routine due.
    /// </summary>
    internal override double Due => held?.Holds() == true ? heldUntil : base.Due;

    internal override void Run(double now)
    {
        while (Running && nested.TryPeek(out IEnumerator? top))
        {
            if (!top.MoveNext())
            {
                nested.Pop();
            }
            else if (top.Current is IEnumerator inner)
            {
                nested.Push(inner);
            }
            else
            {
                held = top.Current as WaitWhile;
                heldUntil = now + (held?.Seconds ?? 0);
                // Null or an unknown value leaves this at now, which resumes the routine on the
                // next frame.
                base.Due = now + (top.Current is Wait wait ? wait.Seconds : 0);
                return;
            }
        }

        Cancel();
    }
}
