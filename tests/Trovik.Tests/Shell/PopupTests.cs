/*
 * Opens popups and windows on the global canvas and checks which of them gets a key, a tap or a
 * drag, and when its callback runs. Callbacks made by Note add a word to _events, so a test can
 * compare both their order and their number. The waits of half a second let the opening and
 * closing animations finish. The last tests cover the connecting indicator, which is counted and
 * swallows the back key.
 */
namespace Trovik.Tests.Shell;

public sealed class PopupTests : IDisposable
{
    private readonly Game _game = new();
    private readonly List<string> _events = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheBackKeyGoesToTheTopPopupAndOnlyThenToTheScene()
    {
        GlobalCanvas.RegisterOnBackHandler(Note("scene"));
        GlobalCanvas.OpenMessage("", "lower", Note("lower ok"));
        GlobalCanvas.OpenConfirm("", "upper", Note("upper ok"), Note("upper cancel"));

        // The confirm answers the first press with cancel, the message the second with ok. The
        // scene's handler gets the third, once the stack is empty.
        for (var i = 0; i < 3; i++)
        {
            _game.Wait(0.5);
            _game.Back();
        }

        Assert.Equal(["upper cancel", "lower ok", "scene"], _events);
        Assert.Equal(Constant.DefaultFPS, Application.TargetFrameRate);
    }

    [Fact]
    public void APopupShieldsTheOneBelowAndAnswersOnceAfterItHasGone()
    {
        GlobalCanvas.OpenConfirm("", "lower", Note("lower"), null);
        // The callback records the size of the stack, so "1 left" proves that the popup was
        // removed before it ran.
        GlobalCanvas.OpenMessage("", "upper", () => _events.Add($"upper, {GlobalCanvas.UIStack.UICount} left"));
        _game.Wait(0.5);
        // The upper popup is a message without a Cancel button, so the one found here belongs to
        // the lower popup.
        Assert.False(Driver.CanReach(_game.Find("Cancel")));

        var ok = _game.Find("Ok").WorldRect.Center;
        _game.TapAt(ok);
        // The second tap lands while the popup is hiding and must not answer again.
        _game.TapAt(ok);
        _game.Wait(0.5);

        Assert.Equal(["upper, 1 left"], _events);
    }

    [Fact]
    public void AHidingPopupRemovesItselfAndNotTheOneThatOpenedMeanwhile()
    {
        GlobalCanvas.OpenMessage("", "first", Note("first"));
        _game.Tap("Ok");
        // The second popup opens while the first is still hiding, so removing whatever is on top
        // would take the wrong one.
        var second = GlobalCanvas.OpenMessage("", "second", Note("second"));
        _game.Wait(0.5);

        Assert.Equal(["first"], _events);
        Assert.Same(second, GlobalCanvas.UIStack.Top);
        Assert.Equal(Constant.SortingOrder.GlobalCanvas + 10, second.Node.SortingOrder);
    }

    [Fact]
    public void AClickOnTheBackdropCancelsButADragOrAClickOnTheCardDoesNot()
    {
        GlobalCanvas.OpenConfirm("", "body", null, Note("cancel"));
        _game.Wait(0.5);
        // The drag begins and ends on the backdrop, so it is the movement that keeps it from being
        // a click.
        _game.Drag(new Vector2(100, 100), new Vector2(300, 100));
        _game.TapAt(_game.Find("Body").WorldRect.Center);
        _game.Wait(0.5);
        Assert.Empty(_events);

        _game.TapAt(new Vector2(100, 100));
        _game.Wait(0.5);
        Assert.Equal(["cancel"], _events);
    }

    [Fact]
    public void AButtonFiresOnlyWhenReleasedOverIt()
    {
        GlobalCanvas.OpenMessage("", "body", Note("ok"));
        _game.Wait(0.5);
        // The press starts on the button but is released over the text, so ok must not run.
        _game.Drag(_game.Find("Ok").WorldRect.Center, _game.Find("Body").WorldRect.Center);
        _game.Wait(0.5);
        Assert.Empty(_events);
    }

    [Fact]
    public void AWindowIgnoresRequestsWhileItAnimatesUnlessTheHideIsForced()
    {
        var window = Scenes.Current.Ui.Add(
            new Window(Kit.Page("Page")) { OnPostShow = Note("shown"), OnPostHide = Note("hidden") });
        window.Show();
        // Dropped, because the window is still showing. The forced hide further down does take
        // effect, and the Show after it is dropped in turn, which leaves the window inactive.
        window.Hide();
        _game.Wait(0.5);
        window.Show();
        window.Hide(forceHide: true);
        window.Show();
        _game.Wait(0.5);

        Assert.Equal(["shown", "hidden"], _events);
        Assert.False(window.Node.Active);
    }

    /// <summary>
    /// A call of 1.0 seconds ends without animation. At 1.6 the animation has begun and is kept
    /// until 2.25, while a call of 3.0 outlasts that minimum and ends on time.
    /// </summary>
    [Theory]
    [InlineData(1.0, false, 1.0)]
    [InlineData(1.6, true, 2.25)]
    [InlineData(3.0, true, 3.0)]
    public void TheIndicatorAnimatesOnlyForSlowCallsAndThenNeverJustFlashes(double call, bool animates, double goneAt)
    {
        GlobalCanvas.RegisterOnBackHandler(Note("back"));
        var start = Time.Now;
        using (new ConnectingScope())
        {
            // Scopes are counted, so closing an inner one must not end the outer.
            new ConnectingScope().Dispose();
            _game.Back();
            _game.Wait(call - Time.Delta);
            Assert.Equal(animates, _game.Has("Connecting/Animation"));
        }

        _game.WaitUntil(() => !GlobalCanvas.IsBlocking);
        Assert.Equal(goneAt, Time.Now - start, tolerance: 0.1);
        Assert.Empty(_events);
    }

    [Fact]
    public void TheIfNeededPairNeverReleasesACountThatItDidNotTake()
    {
        using (new ConnectingScope())
        {
            // The scope already holds the connection, so this takes no count and the removal after
            // it has none to give back.
            GlobalCanvas.AddConnectingIfNeeded();
            GlobalCanvas.RemoveConnectingIfNeeded();
            _game.Wait(1.6);
            Assert.True(GlobalCanvas.IsConnecting && GlobalCanvas.IsBackKeyIgnored);
        }

        // With nothing taken, this must not push the count below zero, or the next add would fail
        // to connect.
        GlobalCanvas.RemoveConnectingIfNeeded();
        _game.Wait(1);
        GlobalCanvas.AddConnectingIfNeeded();
        // The second add takes nothing more, so a single removal is enough to end the connection.
        GlobalCanvas.AddConnectingIfNeeded();
        Assert.True(GlobalCanvas.IsConnecting && GlobalCanvas.IsBackKeyIgnored);
        GlobalCanvas.RemoveConnectingIfNeeded();
        Assert.False(GlobalCanvas.IsConnecting || GlobalCanvas.IsBackKeyIgnored);
    }

    private Action Note(string what) => () => _events.Add(what);
}
