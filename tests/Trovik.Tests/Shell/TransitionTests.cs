/*
 * Checks what a scene change through GlobalCanvas drops, what it keeps, and how long its loading
 * cover stays. Every test gets a fresh Game with two empty scenes registered, starts a transition,
 * moves game time on with Wait and then inspects the UI stack. The save tests put a directory
 * where the save file belongs, so the write is refused and a notice opens that must outlive the
 * change. That refusal arrives from another thread, so those tests need real time as well as game
 * steps.
 */
namespace Trovik.Tests.Shell;

public sealed class TransitionTests : IDisposable
{
    private readonly Game _game = new();

    public TransitionTests()
    {
        Scenes.Register("A", _ => { });
        Scenes.Register("B", _ => { });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AChangeDropsPopupsAndTheBackHandlerAndKeepsItsCoverUntilTheNewSceneIsReady()
    {
        var calls = 0;
        // One counter serves the back handler and the popup's event, so zero later proves that the
        // popup went without raising its event and that Back reached no handler.
        GlobalCanvas.RegisterOnBackHandler(() => calls++);
        GlobalCanvas.OpenMessage("", "left behind", null).OnPoppedFromStack += () => calls++;
        var start = Time.Now;

        GlobalCanvas.Transition("A");
        _game.Wait(0.5);
        GlobalCanvas.OpenMessage("", "opened by the old scene behind the cover", null);
        _game.WaitUntil(() => !GlobalCanvas.IsTransitioning);
        _game.Back();

        Assert.InRange(Time.Now - start, 0.7, 1);
        Assert.True(GlobalCanvas.IsCurrentScene("A") && _game.Has("Loading"));
        Assert.False(GlobalCanvas.UIStack.HasUI);
        Assert.Equal(0, calls);

        // Nothing hid the cover until now, so Loading outlasted the transition itself. The count
        // of 1 comes from this callback alone.
        GlobalCanvas.HideLoading(() => calls++);
        _game.WaitForScene("A");
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.6)]
    public void ANoticeFromWhatOutlivesScenesShowsOverTheNextSceneWhileTheOldScenesPopupsGo(double after)
    {
        var popped = 0;
        // Touched before the directory takes the file's name, so that creating the instance does
        // not run into it.
        _ = UserData.Instance;
        Directory.CreateDirectory(Path.Combine(Application.PersistentDataPath, UserData.FileName));
        GlobalCanvas.Transition("A", () => GlobalCanvas.HideLoading());
        _game.Wait(after);

        // The change stands still while the writer's thread refuses the save in its own, real time.
        Time.Scale = 0;
        UserData.Instance.Save();
        // Each try gives the writer a real millisecond, then steps the game so that it can react;
        // ten real seconds is the limit.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Thread.Sleep(1);
            _game.Step();
            return GlobalCanvas.UIStack.HasUI;
        }, TimeSpan.FromSeconds(10)));
        GlobalCanvas.OpenMessage("", "opened by the old scene behind the cover", null).OnPoppedFromStack += () => popped++;
        Time.Scale = 1;

        _game.WaitForScene("A");
        // The one popup left is the notice, as Dismiss confirms by its key; the later message is
        // gone without raising its event.
        Assert.Equal(1, GlobalCanvas.UIStack.UICount);
        _game.Dismiss("sys_error_save");
        Assert.Equal(0, popped);
    }

    [Fact]
    public void RefusedSavesShareTheNoticeThatIsUpAndOpenANewOneOnceItIsAnswered()
    {
        _ = UserData.Instance;
        Directory.CreateDirectory(Path.Combine(Application.PersistentDataPath, UserData.FileName));
        RefuseSave();
        _game.WaitForMessage("sys_error_save");
        GlobalCanvas.Transition("A", () => GlobalCanvas.HideLoading());
        _game.WaitForScene("A");

        RefuseSave();
        RefuseSave();
        Assert.Single(Notices());

        // The next refusal follows the tap with no wait between, so the answered notice must not
        // swallow it.
        _game.Tap("CommonPopup/Ok");
        RefuseSave();
        _game.Wait(1);
        Assert.Single(Notices());
        _game.Dismiss("sys_error_save");
        _game.Wait(1);
        Assert.Empty(Notices());
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.5)]
    [InlineData(2)]
    public void AChangeThatReplacesAnotherLeavesNoLoadingViewBehind(double after)
    {
        // A never hides its cover. A change takes 0.7 to 1 second, so 0.1 and 0.5 interrupt it,
        // while 2 finds it finished with Loading still up.
        GlobalCanvas.Transition("A");
        _game.Wait(after);
        GlobalCanvas.Transition("B", () => GlobalCanvas.HideLoading());

        _game.WaitForScene("B");
        Assert.False(_game.Has("Loading"));
    }

    private IEnumerable<CommonPopup> Notices() =>
        _game.All<CommonPopup>().Where(popup => popup.Body == LocalizedString.Get("sys_error_save"));

    // The refusal comes from the writer's thread, so the test gives its answer a moment to arrive.
    private void RefuseSave()
    {
        UserData.Instance.Save();
        SafeFile.Finish();
        Thread.Sleep(50);
        _game.Step();
    }
}
