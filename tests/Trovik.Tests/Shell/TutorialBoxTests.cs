/*
 * Drives the tutorial popups by taps on their blocker and checks when they finish or show their
 * buttons. Each box is added to the persistent scene and set up before Show, then advanced by taps
 * and game time.
 */
namespace Trovik.Tests.Shell;

public sealed class TutorialBoxTests : IDisposable
{
    private readonly Game _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    public void TheLastMessageWaitsForATapWhenAskedToOrWhenItWasHurried(bool needsTap, bool hurried, int tapsToFinish)
    {
        var finished = false;
        var box = Scenes.Persistent.Add(TutorialPopup.Create(0, "ui_loading", "ui_connecting"));
        (box.NeedLastMessageTap, box.OnFinished) = (needsTap, () => finished = true);
        box.Show();
        _game.WaitFor("EndIndicator");
        _game.Tap("TutorialBlocker");
        // The first tap moves on to the last message; a second one straight after hurries it.
        if (hurried)
            _game.Tap("TutorialBlocker");
        _game.Wait(1);

        // The indicator follows NeedLastMessageTap alone: a hurried last message also waits for a
        // tap, but without showing it.
        Assert.Equal(needsTap, _game.Has("EndIndicator"));
        for (var i = 0; i < tapsToFinish; i++)
        {
            Assert.False(finished);
            _game.Tap("TutorialBlocker");
        }

        Assert.True(finished);
        Assert.False(_game.Has("TutorialBlocker"));
    }

    [Fact]
    public void AHurriedQuestionShowsItsButtonsAtOnce()
    {
        var answers = 0;
        var box = Scenes.Persistent.Add(TutorialInitialConfirm.Create(0, "ui_ok", "ui_cancel", "ui_connecting"));
        box.OnCancel = () => answers++;
        box.Show();
        Assert.False(_game.Has("Cancel"));

        // One tap hurries the question, and Cancel must be there with no wait in between.
        _game.TapAt(Screen.Size / 2);
        Assert.True(_game.Has("Cancel"));
        _game.Tap("Cancel");
        Assert.Equal(1, answers);
    }
}
