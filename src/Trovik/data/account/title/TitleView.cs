/*
 * Fills in the footnotes, plays the entrance and only then connects the buttons to TitleEvent,
 * through which TitlePresenter hears of them. OnFadeFinished comes last, when the screen can
 * already answer.
 */
namespace Trovik;

/// <summary>The title screen. Its buttons answer once the entrance has played.</summary>
internal sealed class TitleView(TitleLayout ui, TitleEvent events) : Component(ui.Root)
{
    protected override void OnCreated()
    {
        ui.AppVersion.Text = LocalizedString.ReplaceWithKey("ti_app_version", "version", Application.Version);
        ui.UserId.Text = UserData.HasAccount ? LocalizedString.ReplaceWithKey("ti_user_id", "id", UserData.Instance.ID) : "";
        StartRoutine(Enter());
    }

    private IEnumerator Enter()
    {
        ui.Root.TakesPointer = false;
        yield return ui.Animator.Play(Constant.Animation.Show);
        ui.Root.TakesPointer = true;

        ui.Cast.StartWaves();
        ui.ScreenButton.Clicked += ui.Cast.Cheer;
        // The delegate is read at each tap, so a handler set later is still called. The cast
        // cheers even when the presenter ignores the tap.
        ui.ScreenButton.Clicked += () => events.OnScreenClicked?.Invoke();
        ui.ChangeDeviceButton.onClick += () => events.OnOpenChangeDevice?.Invoke();
        ui.HelpButton.onClick += () => events.OnOpenHelp?.Invoke();
        ui.ClearCacheButton.onClick += () => events.OnClearCache?.Invoke();
        events.OnFadeFinished?.Invoke();
    }
}
