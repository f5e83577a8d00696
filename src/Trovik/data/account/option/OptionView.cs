/*
 * Fills the coin labels and toggles from the user data, then passes each change or click on as an
 * event. It stores nothing itself; the presenter decides what follows.
 */
namespace Trovik;

/// <summary>Shows the stored switches and the coins as they are when the popup opens.</summary>
internal sealed class OptionView(OptionLayout ui, OptionEvent events) : Window(ui.Dialog.Node)
{
    protected override void OnCreated()
    {
        var user = UserData.Instance;
        SetCoinText(ui.FreeCoin, user.FreeCoin.Value);
        SetCoinText(ui.PaidCoin, user.PaidCoin.Value);
        SetCoinText(ui.TotalCoin, user.Coin.Value);

        // The lambda looks the event up at each change, so it also finds handlers that the
        // presenter adds after this line has run.
        Bind(ui.SeToggle, user.Configuration.EnableSE, isOn => events.OnEnabledSE?.Invoke(isOn));
        Bind(ui.BgmToggle, user.Configuration.EnableBGM, isOn => events.OnEnabledBGM?.Invoke(isOn));
        Bind(ui.VoiceToggle, user.Configuration.EnableVoice, isOn => events.OnEnabledVoice?.Invoke(isOn));
        Bind(ui.NotificationToggle, user.Configuration.EnableNotification, isOn => events.OnEnabledNotification?.Invoke(isOn));

        // The button and a click beside the dialog both go through OnBack, so neither skips the
        // sending of changed switches.
        ui.Close.onClick += () => events.OnBack?.Invoke();
        ui.Dialog.Backdrop.OnClicked += () => events.OnBack?.Invoke();
        ui.ChangeName.onClick += () => events.OnOpenChangeName?.Invoke();
        ui.GotoTitle.onClick += () => events.OnGotoTitle?.Invoke();
        ui.Achievements.onClick += () => events.OnOpenGooglePlayGames?.Invoke();
        ui.PrivacyPolicy.onClick += () => events.OnOpenPrivacyPolicy?.Invoke();
    }

    private static void SetCoinText(Label target, int count) =>
        target.Text = LocalizedString.ReplaceWithKey("w_coin_count", "count", LocalizeUtil.GetNumberWithSeparator(count));

    private static void Bind(Toggle toggle, bool stored, Action<bool> onChanged)
    {
        // Set before the handler is attached, so that showing the stored state is not reported as
        // a change by the player.
        toggle.IsOn = stored;
        toggle.Changed += onChanged;
    }
}
