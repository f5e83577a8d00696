namespace Trovik;

/// <summary>The title screen's greeting and its side buttons. The road into the game is in the file beside this one.</summary>
internal sealed partial class TitlePresenter(TitleView view, TitleEvent events, BGMSetting bgmSetting) : Presenter(view.Node)
{
    private const int DefaultCharacterId = 1;

    /// <summary>Greetings for a special occasion, in place of the player's own character's.</summary>
    public IReadOnlyList<AudioClip> TitleCalls { get; init; } = [];

    public void PlayEventTitleCall()
    {
        if (TitleCalls.Random() is { } call)
            AudioManager.Instance.PlayVoice(call);
        else
            PlayTitleCall();
    }

    /// <summary>There is no title to send the player back to, so maintenance is answered with the time of its end.</summary>
    public override void OpenApiErrorPopup(ApiRequest request, Action? onOk = null)
    {
        if (request.IsMaintenance)
            StartRoutine(CheckMaintenance());
        else
            base.OpenApiErrorPopup(request, onOk);
    }

    protected override void OnCreated()
    {
        bgmSetting.Node.Active = false;
        events.OnBack += OnBack;
        events.OnScreenClicked += OnScreenClicked;
        events.OnOpenHelp += OnOpenHelp;
        events.OnOpenChangeDevice += OnOpenChangeDevice;
        events.OnClearCache += OnClearCache;
        events.OnFadeFinished += OnFadeFinished;
    }

    protected override void OnStart() => StartRoutine(Greet());

    private static void PlayTitleCall() =>
        AudioManager.Instance.PlayVoice(FileUtil.LoadCharacterVoice(ChosenCharacterId ?? DefaultCharacterId)?.title);

    private IEnumerator Greet()
    {
        yield return null;
        GlobalCanvas.HideLoading();
        bgmSetting.Node.Active = true;
        PlayTitleCall();
    }

    private void OnFadeFinished()
    {
        GlobalCanvas.RegisterOnBackHandler(OnBack);
        if (UserData.WasUnreadable)
            OpenMessageWithLocalizedKey("", "ti_error_user_data", () => UserData.WasUnreadable = false);
    }

    private void OnBack() => OpenConfirmWithLocalizedKey("", "ti_finish_app_body", () =>
    {
        GlobalCanvas.RegisterOnBackHandler(null);
        Application.Quit();
    });

    private void OnOpenHelp() => OpenHelp();

    private void OnOpenChangeDevice() => GlobalCanvas.UIStack.PushTemplate(DeviceChange.Create).Open();

    private void OnClearCache() => OpenConfirmWithLocalizedKey("ti_clear_cache_title", "ti_clear_cache_body", () =>
    {
        BundleStore.Clear();
        UserAssetBundleData.Delete();
        MasterData.Instance.ResetUpdatedTime();
    });
}
