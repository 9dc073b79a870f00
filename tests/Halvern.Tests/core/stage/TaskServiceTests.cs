/*
 * Drives coroutine tasks through simulated time and checks, from a shared step counter and the
 * list of values handed to the finish callback, how pausing, stopping and restarting act on a run.
 */
using System.Collections;
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class TaskServiceTests : EngineFixture
{
    private readonly List<bool> finished = [];
    private int steps;

    [Fact]
    public void ATaskSkipsItsFirstWaitHoldsWhilePausedAndTellsOfItsStop()
    {
        TaskService.Task task = Started(int.MaxValue);
        task.Start();
        Assert.Equal(0, steps);
        Driver.Advance(0.1);
        // Step one runs, its wait is skipped and step two follows at once; the second Start adds
        // no other run.
        Assert.Equal(2, steps);

        task.Pause();
        Driver.Advance(5);
        Assert.Equal(double.PositiveInfinity, App.SecondsUntilDue);
        task.Conti();
        Assert.Equal(0, App.SecondsUntilDue);
        Driver.Advance(0.1);
        Assert.Equal(3, steps);

        task.Stop();
        Driver.Advance(5);
        Assert.Equal(3, steps);
        Assert.Equal([true], finished);
    }

    [Fact]
    public void ATaskRestartedWithinAWaitHasOnlyOneRun()
    {
        TaskService.Task task = Started(3);
        Driver.Advance(0.1);
        task.Stop();
        task.Start();
        Driver.Advance(10);

        // Two steps come from the stopped run, then three from a fresh one; the callback gets true
        // for a stop and false for a run that reached its end.
        Assert.Equal(2 + 3, steps);
        Assert.Equal([true, false], finished);
    }

    private TaskService.Task Started(int length)
    {
        return App.Root.Add(new TaskService()).CreateTask(Count, finished.Add, auto_start: true);

        IEnumerator Count()
        {
            for (int i = 0; i < length; i++)
            {
                steps++;
                yield return new Wait(1);
            }
        }
    }
}
