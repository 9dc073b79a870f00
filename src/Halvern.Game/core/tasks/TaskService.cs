using System.Collections;

namespace Halvern;

/// <summary>Runs the long-lived routines, the clock and the event dispatch, on the frame loop. They die with its scene.</summary>
public sealed partial class TaskService : Component
{
    /// <summary>Makes a fresh routine for each run.</summary>
    public delegate IEnumerator? TaskHandle();

    /// <param name="manual">Whether the run was stopped, rather than ran out.</param>
    public delegate void TaskFinished(bool manual);

    public static TaskService Instance { get; private set; } = null!;

    public Task CreateTask(TaskHandle handle, TaskFinished? handler, bool auto_start)
    {
        var task = new Task(handle);
        task.Finished += handler;
        if (auto_start)
        {
            task.Start();
        }

        return task;
    }

    protected override void OnCreate() => Instance = this;
}
