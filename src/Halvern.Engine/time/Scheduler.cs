using System.Collections;

namespace Halvern.Engine;

/// <summary>Runs a frame: posted work, start steps, updates, then the jobs that are due. Time is handed in.</summary>
public sealed class Scheduler
{
    /// <summary>Waits are floats and the clock a double: 0.1f must be over after a step of 0.1.</summary>
    internal const double Tolerance = 1e-6;

    private readonly Queue<Component> unstarted = [];
    private readonly List<Component> updating = [];
    private readonly List<Job> jobs = [];

    /// <summary>Real seconds since the application started.</summary>
    public double Now { get; private set; }

    internal double SecondsUntilDue
    {
        get
        {
            if (unstarted.Count > 0 || updating.Count > 0)
            {
                return 0;
            }

            // Asked after every frame, also of a window that only pulses, so in a loop rather than a query.
            double first = double.PositiveInfinity;
            foreach (Job job in jobs)
            {
                if (job.Running && job.Due < first)
                {
                    first = job.Due;
                }
            }

            return Math.Max(0, first - Now);
        }
    }

    internal void Step(double seconds)
    {
        Now += seconds;

        // After the clock has moved, or a tween begun by a reply that woke the host would be over at once.
        FrameQueue.Drain();

        // Jobs added from here on wait for the next frame.
        int known = jobs.Count;
        StartPending();
        foreach (Component component in updating.ToArray())
        {
            if (component.Started && component.ActiveInTree)
            {
                Log.Guard(() => ((IUpdatable)component).Update((float)seconds));
            }
        }

        for (int i = 0; i < known; i++)
        {
            if (jobs[i].Running && jobs[i].Due <= Now + Tolerance)
            {
                Run(jobs[i]);
            }
        }

        jobs.RemoveAll(job => !job.Running);
    }

    /// <summary>Runs the start steps of the components that have come into the tree since, and of those they bring.</summary>
    internal void StartPending()
    {
        while (unstarted.TryDequeue(out Component? component))
        {
            if (component.ActiveInTree && !component.Started)
            {
                component.RunStart();
            }
        }
    }

    internal T Add<T>(T job, float delay)
        where T : Job
    {
        job.Due = Now + delay;
        jobs.Add(job);
        return job;
    }

    internal Job StartRoutine(Component owner, IEnumerator steps)
    {
        Routine routine = Add(new Routine(owner, steps), 0);
        if (owner.ActiveInTree)
        {
            Run(routine);
        }
        else
        {
            Log.Warning($"A routine cannot start on the inactive {owner}.");
            routine.Cancel();
        }

        return routine;
    }

    internal void Cancel(Predicate<Job> matches) => jobs.FindAll(matches).ForEach(job => job.Cancel());

    internal void Enable(Component component)
    {
        if (!component.Started)
        {
            unstarted.Enqueue(component);
        }

        if (component is IUpdatable && !updating.Contains(component))
        {
            updating.Add(component);
        }
    }

    internal void Disable(Component component)
    {
        updating.Remove(component);
        Cancel(job => job is Routine && job.Owner == component);
    }

    private void Run(Job job)
    {
        try
        {
            job.Run(Now);
        }
        catch (Exception fault)
        {
            job.Cancel();
            Log.Error(fault);
        }
    }
}
