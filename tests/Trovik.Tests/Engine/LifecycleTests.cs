/*
 * Pins down when the engine calls a component's callbacks. The tests build spy components that
 * append "name callback" to one shared list, run frames with Step, and compare the list through
 * TakeEvents, which also empties it. An assertion therefore sees just what has happened since the
 * one before, and dropping a TakeEvents call would shift the next expectation. Fixed steps are
 * counted apart from the list, so they do not show up in the expected strings.
 */
namespace Trovik.Tests.Engine;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _events = [];

    [Fact]
    public void ATemplateComesToLifeWholeAndChildrenFirst()
    {
        var parent = Spy("parent").With(Spy("child"));
        // Building the tree calls nothing, since callbacks begin when the parent joins the live
        // tree under Ui.
        Assert.Equal("", TakeEvents());

        Ui.Add(parent);
        Assert.Equal("child created, child enabled, parent created, parent enabled", TakeEvents());

        Step();
        Assert.Equal("child start, parent start, child update, parent update, child late, parent late", TakeEvents());

        parent.Node.Destroy();
        // The second call must add nothing, so "destroyed" is still expected once for parent and
        // child.
        parent.Node.Destroy();
        Step();
        Assert.Equal("child disabled, parent disabled, parent destroyed, child destroyed", TakeEvents());
        Assert.Empty(Ui.Children);
    }

    [Fact]
    public void AHiddenNodeIsCreatedWhenFirstShownAndOnlyOnce()
    {
        var spy = Ui.Add(Spy("a").Hidden());
        // A node that was never shown was never created, so its end must not be reported either.
        Ui.Add(Spy("never shown").Hidden()).Node.Destroy();
        Step();
        Assert.Equal("", TakeEvents());

        spy.Node.Active = true;
        Step();
        Assert.Equal("a created, a enabled, a start, a update, a late", TakeEvents());

        spy.Node.Active = false;
        spy.Node.Active = true;
        Step();
        Assert.Equal("a disabled, a enabled, a update, a late", TakeEvents());
    }

    [Fact]
    public void AComponentPutOnALiveNodeIsCreatedAfterItsConstructor()
    {
        // The node is live before the component exists. The constructor still calls nothing, and
        // creation comes with the next frame.
        _ = new SpyComponent(Ui.Add(new Node("a")), _events);
        Assert.Equal("", TakeEvents());
        Step();
        Assert.Equal("a created, a enabled, a start, a update, a late", TakeEvents());
    }

    [Fact]
    public void NeitherAFaultNorADestroyedNeighbourUpsetsAFrame()
    {
        var (first, second) = (Ui.Add(Spy("a")), Ui.Add(Spy("b")));
        Ui.Add(Spy("c"));
        Step();
        TakeEvents();
        // The callback removes the neighbour whose turn is next and then throws. So b gets neither
        // update nor late, while a still gets its late call and c is updated as usual.
        first.Updated = () =>
        {
            second.Node.Destroy();
            throw new InvalidOperationException("broken");
        };

        StepIntoFault("broken");

        Assert.Equal("a update, b disabled, b destroyed, c update, a late, c late", TakeEvents());
    }

    [Fact]
    public void FixedStepsFollowGameTimeThroughScalingPausesAndStalls()
    {
        var spy = Ui.Add(Spy("a"));
        Step(100);
        // A frame lasts 0.01 s and a fixed step 0.02 s, so 100 frames give 50 steps. At half scale
        // the next 100 frames give 25 more.
        Assert.Equal(50, spy.FixedSteps);

        Time.Scale = 0.5f;
        Step(100);
        Assert.Equal(75, spy.FixedSteps);

        Time.Scale = 1;
        Run.SetPaused(true);
        Clock.Advance(TimeSpan.FromMinutes(1));
        Run.SetPaused(false);
        Step(2);
        // The paused minute brings no fixed steps, and two frames add the usual one. Real time
        // does count it: 202 frames of 0.01 s plus 60 s make 62.02.
        Assert.Equal(76, spy.FixedSteps);
        Assert.Equal(62.02, Time.RealtimeSinceStartup, 3);

        Clock.Advance(TimeSpan.FromMinutes(1));
        Step();
        // A stall without a pause is made up in part: 12 steps instead of the 3000 that a minute
        // holds.
        Assert.Equal(88, spy.FixedSteps);
    }

    [Fact]
    public void ASceneChangeWaitsForItsGoAheadAndSparesThePersistentRoot()
    {
        var (old, kept) = (World.Add(new Node()), Scenes.Persistent.Add(new Node()));
        Scenes.Register("next", scene => scene.Ui.Add(Spy("a")));
        var load = Scenes.BeginLoad("next");
        Step(3);
        // Loading alone changes nothing. The old scene lives on until AllowActivation is set and
        // another frame has run.
        Assert.False(load.IsOver || old.IsDestroyed);

        load.AllowActivation = true;
        Step();

        Assert.True(load.IsOver && old.IsDestroyed && kept.IsLive);
        Assert.StartsWith("a created, a enabled, a start", TakeEvents());
    }

    private SpyComponent Spy(string name) => new(new Node(name), _events);

    private string TakeEvents()
    {
        var events = string.Join(", ", _events);
        _events.Clear();
        return events;
    }

    private sealed class SpyComponent(Node node, List<string> events) : Component(node)
    {
        /// <summary>
        /// Runs after "update" has been noted, so a callback that throws still leaves its event in
        /// the list.
        /// </summary>
        public Action? Updated { get; set; }

        public int FixedSteps { get; private set; }

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStart() => Note("start");

        protected override void OnFixedUpdate() => FixedSteps++;

        protected override void OnUpdate()
        {
            Note("update");
            Updated?.Invoke();
        }

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string what) => events.Add($"{Node.Name} {what}");
    }
}
