/*
 * Checks which sound effects popups, controls and the coin counter play, and when they stay
 * silent. Heard lists the clips playing at that moment, so it is read straight after an action,
 * and a wait lets one sound end before the next is judged.
 */
namespace Trovik.Tests.Shell;

public sealed class KitSoundTests : IDisposable
{
    private readonly Game _game = new();

    /// <summary>
    /// Only sources in the effects group count, which keeps music out of the result.
    /// </summary>
    private string Heard => string.Join(" ", _game.All<AudioSource>()
        .Where(source => source.Group == AudioManager.Instance.SEMixerGroup)
        .SelectMany(source => source.Playing).Select(clip => Path.GetFileName(clip.Name)));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A null button stands for the back key, which must sound like Cancel.
    /// </summary>
    [Theory]
    [InlineData("CommonPopup/Ok", "Tap Hide")]
    [InlineData("CommonPopup/Cancel", "Cancel Hide")]
    [InlineData(null, "Cancel Hide")]
    public void ThePopupAnswersWithOneSoundAndThenHides(string? button, string heard)
    {
        GlobalCanvas.OpenConfirm("", "", null, null);
        _game.Wait(1);

        if (button == null)
            _game.Back();
        else
            _game.Tap(button);

        Assert.Equal(heard, Heard);
    }

    [Fact]
    public void ControlsSoundOnceForThePlayerAndNeverForCode()
    {
        var (plain, toggle) = (Kit.Button("ui_ok", Palette.Sun).Named("Plain"), Kit.Toggle());
        var dialog = Kit.Dialog("", plain, toggle, Kit.Pressable(Kit.Icon("stone").Named("Swap")).Sounding(Sounds.StoneSwap));
        dialog.AddCloseButton();
        GlobalCanvas.UIStack.PushTemplate(() => new UIGroupWindow(dialog.Node)).Show();
        _game.Wait(1);

        (toggle.IsOn, plain.onClick) = (true, null);
        // Code has just switched the toggle and removed the button's handler, and neither may
        // sound. The plain button must still sound when tapped below, although nothing handles it.
        Assert.Equal("", Heard);

        (string, string)[] taps = [("Plain", "Tap"), ("Toggle", "Tap"), ("Swap", "StoneSwap"), ("Close", "Cancel")];
        foreach (var (control, heard) in taps)
        {
            _game.Tap($"Dialog/{control}");
            Assert.Equal(heard, Heard);
            // Without this pause, the last clip could still be playing and would be listed with
            // the next one.
            _game.Wait(1);
        }
    }

    [Theory]
    [InlineData(100, "CountUp")]
    [InlineData(-100, "")]
    public void ACounterSoundsOnlyWhileItRises(int target, string heard)
    {
        Scenes.Persistent.Add(Kit.CoinCounter(out var coins));

        coins.UpdateValue(target, animate: true);
        // At 0.6 seconds the count is still running; after one second in all, the sound must have
        // stopped.
        _game.Wait(0.6);
        Assert.Equal(heard, Heard);

        _game.Wait(0.4);
        Assert.Equal("", Heard);
    }
}
