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

        GlobalCanvas.HideLoading(() => calls++);
        _game.WaitForScene("A");
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.5)]
    [InlineData(2)]
    public void AChangeThatReplacesAnotherLeavesNoLoadingViewBehind(double after)
    {
        GlobalCanvas.Transition("A");
        _game.Wait(after);
        GlobalCanvas.Transition("B", () => GlobalCanvas.HideLoading());

        _game.WaitForScene("B");
        Assert.False(_game.Has("Loading"));
    }
}
