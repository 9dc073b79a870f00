using System.Collections;

namespace Halvern.Engine;

/// <summary>
/// A node with behaviour. It is created inside its first activation, started before the next frame's updates,
/// and destroyed with its scene. Implement <see cref="IUpdatable"/> for a step each frame.
/// </summary>
public class Component : Node
{
    private bool laidOut;
    private bool created;

    internal bool Started { get; private set; }

    /// <summary>Builds the <see cref="Layout"/> now if the component has never been shown, so its parts can be found.</summary>
    public void EnsureLayout()
    {
        if (!laidOut)
        {
            laidOut = true;
            if (Layout() is { } content)
            {
                Add(content);
            }
        }
    }

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait at once. It yields null for one frame or a <see cref="Wait"/>,
    /// and ends when this component is deactivated.
    /// </summary>
    public Job StartRoutine(IEnumerator steps) => App.Current.Scheduler.StartRoutine(this, steps);

    /// <summary>Calls back after real seconds, also if the component is inactive by then.</summary>
    public Job Delay(float seconds, Action call) => App.Current.Scheduler.Add(new DelayedCall(this, call, null), seconds);

    /// <summary>Calls back every so many real seconds until cancelled, also while inactive.</summary>
    public Job Repeat(float seconds, Action call) => App.Current.Scheduler.Add(new DelayedCall(this, call, seconds), seconds);

    internal void RunStart()
    {
        Started = true;
        Log.Guard(OnStart);
    }

    /// <summary>The component's content, built once, just before <see cref="OnCreate"/>.</summary>
    protected virtual Node? Layout() => null;

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    private protected override void LifeChanged(bool nowLive)
    {
        if (!nowLive)
        {
            App.Current.Scheduler.Disable(this);
            Log.Guard(OnDisable);
            return;
        }

        if (!created)
        {
            created = true;
            Log.Guard(EnsureLayout);
            Log.Guard(OnCreate);
        }

        if (ActiveInTree)
        {
            App.Current.Scheduler.Enable(this);
            Log.Guard(OnEnable);
        }
    }

    private protected sealed override void Ended()
    {
        if (created)
        {
            Log.Guard(OnDestroy);
        }
    }
}
