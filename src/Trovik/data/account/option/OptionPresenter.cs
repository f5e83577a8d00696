/*
 * Holds a working copy of the four switches while the popup is open. The sound handlers change the
 * copy and the volume together, and the reminder handler only the copy. Closing compares the copy
 * with the stored configuration: if they are equal the popup just hides, otherwise a routine takes
 * the copy over, sends it, saves it and then hides. The remaining events open other pages or the
 * title.
 */
namespace Trovik;

/// <summary>The sound switches act at once; all four are sent to the server and stored when the popup is closed.</summary>
internal sealed class OptionPresenter(OptionView view, OptionEvent events) : Presenter(view.Node)
{
    private Routine? _connectingRoutine;
    /// <summary>
    /// The copies start from the same stored values that the view gives its toggles, so closing
    /// without a change sends nothing.
    /// </summary>
    private bool _temporalEnableSE = Stored.EnableSE;
    private bool _temporalEnableBGM = Stored.EnableBGM;
    private bool _temporalEnableVoice = Stored.EnableVoice;
    private bool _temporalEnableNotification = Stored.EnableNotification;

    /// <summary>
    /// Static, because instance field initialisers cannot use instance members. It looks the
    /// configuration up at each use.
    /// </summary>
    private static UserConfigurationData Stored => UserData.Instance.Configuration;

    public void Open() => view.Show();

    protected override void OnCreated()
    {
        events.OnBack += OnBack;
        events.OnEnabledBGM += OnEnabledBGM;
        events.OnEnabledSE += OnEnabledSE;
        events.OnEnabledVoice += OnEnabledVoice;
        events.OnEnabledNotification += OnEnabledNotification;
        events.OnOpenChangeName += OnOpenChangeName;
        events.OnOpenGooglePlayGames += OnOpenGooglePlayGames;
        events.OnOpenPrivacyPolicy += OnOpenPrivacyPolicy;
        events.OnGotoTitle += OnGotoTitle;
    }

    /// <summary>
    /// The null means that nothing here has to run after a change of name.
    /// </summary>
    private static void OnOpenChangeName() => GlobalCanvas.UIStack.PushTemplate(NameChange.Create).Open(hideCloseUI: false, null);

    private static void OnOpenPrivacyPolicy() =>
        GlobalCanvas.OpenWebView(URLManager.LocalizedPrivacyPolicy(Language.Suffix.Japanese));

    private static void OnGotoTitle() => GlobalCanvas.Transition(SceneName.Title);

    private void OnOpenGooglePlayGames()
    {
        // Achievements need a signed-in player, so others are asked first, and SignIn opens the
        // page only on success.
        if (ExternalSdk.PlayGames.Authenticated)
            ExternalSdk.PlayGames.ShowAchievementsUI();
        else
            OpenConfirmWithLocalizedKey("", "gps_signin_title", SignIn).OkText = LocalizedString.Get("gps_signin_ok");
    }

    private void SignIn() => ExternalSdk.PlayGames.SignIn(success =>
    {
        if (success)
            ExternalSdk.PlayGames.ShowAchievementsUI();
        else
            OpenMessageWithLocalizedKey("", "gps_signin_failed");
    });

    private void OnEnabledBGM(bool enable)
    {
        // The copy records the choice for the comparison on closing, while the volume changes now,
        // without waiting for the server.
        _temporalEnableBGM = enable;
        AudioManager.Instance.SetBackgroundMusicVolume(enable ? 1 : 0);
    }

    private void OnEnabledSE(bool enable)
    {
        _temporalEnableSE = enable;
        AudioManager.Instance.SetSoundEffectVolume(enable ? 1 : 0);
    }

    private void OnEnabledVoice(bool enable)
    {
        _temporalEnableVoice = enable;
        AudioManager.Instance.SetVoiceVolume(enable ? 1 : 0);
    }

    /// <summary>
    /// Has no effect until the popup is closed.
    /// </summary>
    private void OnEnabledNotification(bool enable) => _temporalEnableNotification = enable;

    private void OnBack()
    {
        // Dropped while the configuration is being sent, so that closing twice starts one request.
        if (_connectingRoutine.IsRunning())
            return;
        if (IsConfigurationChanged())
            _connectingRoutine = StartRoutine(SendConfigurationApi(() => view.Hide(forceHide: true)));
        else
            view.Hide(forceHide: true);
    }

    /// <summary>
    /// Compares final states, not clicks: music turned off and on again equals the stored value and
    /// needs no request. Both tuples must list the switches in the same order.
    /// </summary>
    private bool IsConfigurationChanged() =>
        (Stored.EnableSE, Stored.EnableBGM, Stored.EnableVoice, Stored.EnableNotification)
        != (_temporalEnableSE, _temporalEnableBGM, _temporalEnableVoice, _temporalEnableNotification);

    private IEnumerator SendConfigurationApi(Action onFinished)
    {
        // Taken over before the answer, so that with a dead server the second close still lets the player out.
        (Stored.EnableSE, Stored.EnableBGM, Stored.EnableVoice, Stored.EnableNotification) =
            (_temporalEnableSE, _temporalEnableBGM, _temporalEnableVoice, _temporalEnableNotification);
        // Encoded after the copy above, so the body holds the new values.
        var body = new ApiRequestSchema.ConfigurationApi { configuration = new() { json = Stored.Encode() } };

        using var connecting = new ConnectingScope();
        using var request = ApiRequest.Create(ApiType.Configuration, body);
        yield return request.Send();
        if (!request.IsOk)
        {
            OpenApiErrorPopup(request);
            yield break;
        }

        // Reached only when the server has accepted the configuration; an error leaves by the
        // yield break, with the popup still open.
        UserData.Instance.Save();
        // Reminders already scheduled would otherwise still appear after the switch is turned off.
        if (!_temporalEnableNotification)
            NotificationUtil.CancelAllLocalNotifications();
        onFinished();
    }
}
