/*
 * Pins down the order and lifetime of component callbacks, scenes, routines, delayed calls and
 * tweens. Callbacks append to the shared steps list, and the tests drive time by hand with
 * App.Step or Driver.Advance before comparing that list. Nothing is timed by a real clock, so the
 * seconds passed in decide what falls due.
 */
using System.Collections;
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class LifecycleTests : EngineFixture
{
    private readonly List<string> steps = [];

    [Fact]
    public void AComponentIsCreatedInsideItsFirstActivationAndStartedOnceBeforeItsFirstUpdate()
    {
        var parent = new Probe("parent", steps) { Active = false };
        parent.Add(new Probe("child", steps));
        // A child that is itself inactive must log nothing, even when its parent is activated.
        parent.Add(new Probe("never shown", steps) { Active = false });
        App.Root.Add(parent);
        App.Step(0.1);
        Assert.Empty(steps);

        // The create steps are checked before any App.Step, so activation itself must run them,
        // parent first.
        parent.Active = true;
        Assert.Equal(["parent create", "child create"], Taken());
        App.Step(0.1);
        Assert.Equal(["parent start", "child start", "parent update", "child update"], Taken());

        parent.Active = false;
        App.Step(0.1);
        parent.Active = true;
        // Of these two frames only the active one logs updates, and coming back runs neither
        // create nor start again.
        App.Step(0.1);
        parent.Destroy();
        Assert.Equal(["parent update", "child update", "parent destroy", "child destroy"], Taken());
    }

    [Fact]
    public void ASceneIsReplacedAtTheFramesEndAndTakesItsJobsButNotTheSurvivorsWithIt()
    {
        var (doomed, survivor) = (new Component(), new Component { Name = "Loader" });
        App.AddScene("first", () => new Node(doomed, survivor));
        App.AddScene("second", () => new Node());
        App.LoadScene("first");
        App.Step(0);
        App.KeepAcrossScenes(survivor);
        doomed.Delay(1, () => steps.Add("doomed call"));
        Tween.Scale(doomed, 2, 1).Then(() => steps.Add("doomed tween"));
        survivor.Delay(1, () => steps.Add("survivor call"));

        // Loading only asks for the change: the old scene must still be alive on the next line and
        // goes when a frame ends.
        App.LoadScene("second");
        Assert.False(doomed.Destroyed);
        // Two seconds outlast the jobs of one second, so the doomed ones would have logged if they
        // had outlived their scene.
        Driver.Advance(2);

        Assert.Equal(["survivor call"], steps);
        Assert.Same(survivor, App.Find("Loader"));
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCallsOrTweens()
    {
        var owner = App.Root.Add(new Component());
        owner.StartRoutine(Count());
        owner.Delay(0.5f, () => steps.Add("call"));
        Tween.Move(owner, new(10, 0), 0.6f).Then(() => steps.Add("tween"));
        Tween.Scale(owner, 3, 0.6f).WithId("doomed").Then(() => steps.Add("killed tween"));
        Driver.Advance(0.2);
        // Killed after 0.2 of its 0.6 seconds, the tween leaves the scale partway between 1 and 3
        // and skips its Then callback.
        Tween.Kill("doomed");
        owner.Active = false;
        Driver.Advance(0.1);
        // Reactivation must not revive the routine, or "3" would be logged. The call and the move,
        // due at 0.5 and 0.6 seconds, still finish during the last advance.
        owner.Active = true;
        Driver.Advance(1);

        Assert.Equal(["0", "1", "2", "call", "tween"], steps);
        Assert.Equal(10, owner.Offset.X);
        Assert.InRange(owner.Scale, 1.1f, 2.9f);

        IEnumerator Count()
        {
            // The loop has no end of its own, so only the owner's deactivation stops it.
            for (int i = 0; ; i++)
            {
                steps.Add($"{i}");
                yield return new Wait(0.1f);
            }
        }
    }

    [Fact]
    public void ARoutineEndsWhereItsInnerRoutineHidesTheOwner()
    {
        var owner = App.Root.Add(new Component());
        owner.StartRoutine(Outer());
        Driver.Advance(1);
        Assert.Empty(steps);

        IEnumerator Outer()
        {
            yield return Inner();
            steps.Add("went on");
        }

        IEnumerator Inner()
        {
            yield return null;
            // Hiding the owner here ends the outer routine too, so "went on" is never logged.
            owner.Active = false;
        }
    }

    [Fact]
    public void TheSleepBeforePostedWorkDoesNotCountAgainstItsTween()
    {
        Node toast = App.Root.Add(new Node());
        FrameQueue.Post(() => Tween.Scale(toast, 2, 1));

        // The posted work makes its tween during this step. Were the 60 seconds charged to it, the
        // tween of one second would be over and the scale 2.
        App.Step(60);

        Assert.Equal(1, toast.Scale);
    }

    [Fact]
    public void ATweenOfFewStepsLeavesTheFramesBetweenFreeAndStillEndsOnTime()
    {
        var owner = App.Root.Add(new Node());
        Tween.Scale(owner, 2, 1).PerSecond(10).Eased(Ease.Linear).Then(() => steps.Add("done"));
        List<float> seen = [];
        // The loop stops at the Then callback or after 60 frames, which make up the tween's one
        // second.
        for (int frame = 0; frame < 60 && steps.Count == 0; frame++)
        {
            App.Step(1 / 60.0);
            seen.Add(owner.Scale);
        }

        // Ten steps in a second give about ten different scales over the 60 frames.
        Assert.InRange(seen.Distinct().Count(), 9, 12);
        Assert.Equal((2f, 60), (owner.Scale, seen.Count));
        // Infinity means that no work is left waiting once the tween is done.
        Assert.Equal(double.PositiveInfinity, App.SecondsUntilDue);
    }

    [Fact]
    public void AFaultInOneCallbackIsLoggedAndTheFrameGoesOn()
    {
        var owner = App.Root.Add(new Component());
        owner.Delay(0, () => throw new InvalidOperationException("call"));
        owner.Delay(0, () => steps.Add("next"));
        App.Step(0.1);
        Driver.Click(Show(new Button { Width = 50, Height = 50, Click = () => throw new InvalidOperationException("click") }));

        Assert.Equal(["next"], steps);
        // RemoveAll returns how many entries it took out: one for the delayed call and one for the
        // click.
        Assert.Equal(2, Errors.RemoveAll(error => error.Contains(nameof(InvalidOperationException))));
    }

    private string[] Taken()
    {
        // The copy must be made before the list is cleared, so that each check sees only the steps
        // since the last one.
        string[] taken = [.. steps];
        steps.Clear();
        return taken;
    }

    /// <summary>
    /// Logs its callbacks under its name into the list handed in, so parent and child share one
    /// sequence.
    /// </summary>
    private sealed class Probe(string name, List<string> steps) : Component, IUpdatable
    {
        public void Update(float seconds) => steps.Add($"{name} update");

        protected override void OnCreate() => steps.Add($"{name} create");

        protected override void OnStart() => steps.Add($"{name} start");

        protected override void OnDestroy() => steps.Add($"{name} destroy");
    }
}
