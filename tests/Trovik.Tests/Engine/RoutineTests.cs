/*
 * Checks when routines run, how they end, and how background jobs report back. Routines belong to
 * _owner, whose node _parent is live under Ui, so hiding or destroying _parent is a way to end
 * them. What happens is noted in _events and compared after frames have been stepped. Guarded
 * wraps a step in try and finally, so that its notes tell a step that finished from one that was
 * cut off.
 */
namespace Trovik.Tests.Engine;

public sealed class RoutineTests : EngineTest
{
    private readonly List<string> _events = [];
    private readonly Component _owner = new EmptyGraphic(new Node());
    private readonly Node _parent;

    public RoutineTests() => _parent = Ui.Add(new Node().With(_owner));

    [Fact]
    public void TheFirstStepRunsAtOnceAndNestedCallsCostNoFrame()
    {
        var routine = _owner.StartRoutine(Outer());
        // Noted in frame 0, before any Step: starting a routine runs it, nested call included, up
        // to its first wait.
        Assert.Equal(["0 inner"], _events);
        Step(10);
        // Inner waits one frame and Outer goes on within that same frame, 1. Waiting 2.5 frames
        // from there ends with frame 4, the first past 3.5. The delay of 1.5 frames begins in
        // frame 4, and the routine joined to it goes on in frame 7.
        Assert.Equal(["0 inner", "1 back", "4 waited", "7 joined"], _events);
        Assert.False(routine.IsRunning());

        IEnumerator Outer()
        {
            yield return Inner();
            Note("back");
            yield return Trovik.Engine.Wait.Seconds(2.5 * FrameTime);
            Note("waited");
            yield return _owner.Delay(1.5 * FrameTime, () => { });
            Note("joined");
        }

        IEnumerator Inner()
        {
            Note("inner");
            yield return null;
        }

        void Note(string what) => _events.Add($"{Time.Frame} {what}");
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("stop all")]
    [InlineData("hide")]
    [InlineData("destroy")]
    [InlineData("quit")]
    public void HoweverARoutineIsEndedItsScopesCloseFromTheInsideOut(string how)
    {
        // The inner wait of a second is far from over when the routine is ended, so "went on" must
        // not appear.
        var routine = _owner.StartRoutine(Guarded("outer", Guarded("inner", Trovik.Engine.Wait.Seconds(1))));
        Step();

        Action end = how switch
        {
            "stop" => routine.Stop,
            "stop all" => _owner.StopAllRoutines,
            "hide" => () => _parent.Active = false,
            "destroy" => _parent.Destroy,
            _ => Run.Dispose,
        };
        end();

        Assert.False(routine.IsRunning());
        // The notes come from the finally blocks, so they must have run by the time the ending
        // call returns, without another frame.
        Assert.Equal(["inner closed", "outer closed"], _events);
    }

    [Fact]
    public void ARoutineThatEndsItsOwnNodeStopsAtItsNextYield()
    {
        _owner.StartRoutine(Guarded("outer", Steps()));
        Step(3);
        // Code after Destroy runs on to the next yield. The routine is not resumed from there, but
        // its outer scope is still closed.
        Assert.Equal(["ran on", "outer closed"], _events);

        IEnumerator Steps()
        {
            yield return null;
            _parent.Destroy();
            _events.Add("ran on");
            yield return null;
            _events.Add("too far");
        }
    }

    [Fact]
    public void AFaultEndsItsOwnRoutineAndNoOther()
    {
        // The fault comes from a callback inside a nested step. It must still close the scope
        // around it, while the delay started beside it runs to its end.
        var broken = _owner.StartRoutine(Guarded("outer", Tweens.Over(0.01f, _ => { }, onComplete: Break)));
        _owner.Delay(0.05, () => _events.Add("other"));
        StepIntoFault("broken");
        Step(10);
        Assert.Equal(["outer closed", "other"], _events);
        Assert.False(broken.IsRunning());

        static void Break() => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void ANodeThatIsNotLiveStartsNothing()
    {
        _parent.Active = false;
        // A handle comes back even so, and it is simply not running. The callback does not get its
        // first call.
        Assert.False(_owner.Tween(1, _ => _events.Add("ran")).IsRunning());
        Assert.Empty(_events);
    }

    [Fact]
    public void TweensAndDelaysStandStillWithGameTimeAndEndExactly()
    {
        var value = -1f;
        _owner.Tween(0.105f, t => value = t, t => t * t, () => _events.Add("tween"));
        _owner.Delay(0.05, () => _events.Add("scaled"));
        _owner.DelayUnscaled(0.05, () => _events.Add("unscaled"));
        Time.Scale = 0;
        Step(20);
        // The tween has made its first call, as the value was -1. With the scale at 0 it then
        // stays at 0, while the unscaled delay runs out.
        Assert.Equal(0, value);

        Time.Scale = 1;
        Step(7);
        // Seven frames are 0.07 of 0.105 s, or 2/3, which the easing squares to 4/9.
        Assert.Equal(4f / 9, value, 3);
        Step(4);
        // Four more frames reach 0.11 s, past the end. The last call must get exactly 1 rather
        // than an overshoot.
        Assert.Equal(1, value);
        Assert.Equal(["unscaled", "scaled", "tween"], _events);
    }

    [Fact]
    public void AJobsOutcomeArrivesOnlyWithAFrame()
    {
        var job = Dispatcher.Current.Start(_ => Task.FromResult(7));
        var failing = Dispatcher.Current.Start<int>(_ => throw new IOException());
        Assert.True(SpinWait.SpinUntil(() => !Dispatcher.Current.IsBusy, TimeSpan.FromSeconds(30)));
        // The work is finished, but its outcome is handed over by a frame, so game code does not
        // see it change in mid-frame.
        Assert.False(job.IsOver);
        Step();
        Assert.Equal(7, job.Result);
        // Reading the result throws the job's own exception, not one wrapped around it.
        Assert.Throws<IOException>(() => failing.Result);
    }

    [Fact]
    public void WhatAJobLogsReachesTheRunWithAFrame()
    {
        var job = Dispatcher.Current.Start(async _ =>
        {
            Log.Info("the disk is full");
            // The second message may come from another thread than the first, yet both must
            // arrive, in order.
            await Task.Yield();
            Log.Info("and stays full");
            return true;
        });
        Assert.True(SpinWait.SpinUntil(() => !Dispatcher.Current.IsBusy, TimeSpan.FromSeconds(30)));
        Step();
        Assert.True(job.Result);
        Assert.Equal(["the disk is full", "and stays full"], Messages.Where(message => message.Contains("full")));
    }

    private IEnumerator Guarded(string name, object step)
    {
        try
        {
            yield return step;
            // Reached when the step has run to its end. A routine that is cut off skips this and
            // goes straight to the finally block.
            _events.Add($"{name} went on");
        }
        finally
        {
            _events.Add($"{name} closed");
        }
    }
}
