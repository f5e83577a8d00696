/*
 * Takes a tap on the screen through to the home scene. A stored account logs in, and a device
 * without one registers; both then fetch the tables if needed and meet in
 * TransitionToAssetDownload. The UserData.ShouldUpdate flags steer the way: ApiRequest.Send sets
 * them from the headers of a successful answer, and the steps here clear them once the data is in.
 * A failed step shows a popup and ends the routine, so the next tap starts over.
 */
namespace Trovik;

// The road into the game: log in or register, fetch the tables, download the bundles, go home.
internal sealed partial class TitlePresenter
{
    private Routine? _connecRoutine;
    /// <summary>
    /// Set once the download step is reached and not cleared here, so that taps during the download
    /// or the transition do nothing.
    /// </summary>
    private bool _isPastTheGate;

    private static void TransitionToHome() => GlobalCanvas.Transition(SceneName.Home);

    /// <summary>
    /// Saves only when the manifest reports a change.
    /// </summary>
    private static void NoteBundles(Definition.Asset asset)
    {
        if (UserAssetBundleData.Instance.UpdateManifestFromApiResponse(asset))
            UserAssetBundleData.Instance.Save();
    }

    private void OnScreenClicked()
    {
        // One road at a time: a second tap must not send a second login or registration.
        if (_connecRoutine.IsRunning() || _isPastTheGate)
            return;
        if (UserData.ShouldUpdateApplication)
            OfferUpdate();
        else
            _connecRoutine = StartRoutine(UserData.HasAccount ? SendLoginApi() : SendRegisterApi());
    }

    private IEnumerator SendLoginApi()
    {
        using (new ConnectingScope())
        {
            using var request = ApiRequest.Create(ApiType.Login, new ApiRequestSchema.LoginApi(UserData.Instance));
            yield return request.Send();
            if (!request.TryRead(out ApiResponseSchema.LoginApi? response))
            {
                OpenApiErrorPopup(request);
                yield break;
            }

            UserData.Instance.UpdateVirtualCurrency(response.virtual_currency);
            NoteBundles(response.asset);
            // The manifest has just been taken from this answer, so the header's demand is met.
            UserData.ShouldUpdateAsset = false;
        }

        // Runs after the scope is closed, since the next request opens a ConnectingScope of its
        // own.
        OnNext();
    }

    /// <summary>
    /// Runs after login and again after the tables arrive. The second pass goes on to the download,
    /// because SendDatatableApi has cleared the flag by then.
    /// </summary>
    private void OnNext()
    {
        if (MasterData.HasData && !UserData.ShouldUpdateDatatable)
        {
            TransitionToAssetDownload();
            return;
        }

        // An account that came by device change can meet a version left by an earlier one, for which nothing would be sent.
        if (!MasterData.HasData)
            MasterData.Instance.ResetUpdatedTime();
        // Replaces the login routine in the field, so the guard in OnScreenClicked covers this
        // request too.
        _connecRoutine = StartRoutine(SendDatatableApi(callNextOnCompleted: true));
    }

    private IEnumerator SendRegisterApi()
    {
        ApiResponseSchema.RegisterApi? account;
        using (new ConnectingScope())
        {
            using var request = ApiRequest.Create(ApiType.Register, new ApiRequestSchema.RegisterApi());
            yield return request.Send();

            // An absent id reads as 0, with which this device would be locked out for good.
            if (!request.TryRead(out account) || account.user_id == 0)
            {
                OpenApiErrorPopup(request);
                yield break;
            }

            NoteBundles(account.asset);
        }

        // The time goes out as the X-Datatable-Updated-At header, and a new account needs the full
        // set.
        MasterData.Instance.ResetUpdatedTime();
        yield return SendDatatableApi(callNextOnCompleted: false);
        // SendDatatableApi ends the same way on success and failure, so the tables themselves are
        // asked.
        if (MasterData.Instance.HasAllTables)
            WelcomeNewPlayer(account);
    }

    private IEnumerator SendDatatableApi(bool callNextOnCompleted)
    {
        using (new ConnectingScope())
        {
            var suffix = Language.GetDefaultSuffix();
            using var request = ApiRequest.Create(ApiType.Datatable, new() { ["suffix"] = suffix });
            yield return request.Send();

            // The answer is large, so a worker decodes it while the frames go on.
            var reading = request.ReadInBackground<ApiResponseSchema.DatatableApi>();
            yield return reading;
            if (reading.Result is not { } response)
            {
                OpenApiErrorPopup(request);
                yield break;
            }

            var hasData = false;
            // The routine cannot return a value, so its outcome comes back through the callback.
            yield return MasterData.Instance.UpdateFromApiResponse(response, updated => hasData = updated);
            if (!hasData)
            {
                OpenMessageWithLocalizedKey("", "ti_error_datatable");
                yield break;
            }

            yield return LocalizedString.Instance.UpdateFromApiResponse(response, suffix);
            // Cleared only after both tables and texts are stored; otherwise OnNext would fetch
            // them again.
            UserData.ShouldUpdateDatatable = false;
        }

        if (callNextOnCompleted)
            OnNext();
    }

    /// <summary>
    /// Comes after the tables because the default name is one of the texts they bring. The download
    /// waits until the name popup has left the stack.
    /// </summary>
    private void WelcomeNewPlayer(ApiResponseSchema.RegisterApi account)
    {
        var user = UserData.Instance;
        user.UpdateUser(account.user_id, account.password);
        user.Save();
        ExternalSdk.Ad.Init();
        user.UpdatePlayerName(LocalizedString.Get("w_default_user_name"));

        var popup = GlobalCanvas.UIStack.PushTemplate(NameChange.Create);
        popup.Open(hideCloseUI: true, () => popup.OnPoppedFromStack += TransitionToAssetDownload);
    }

    private void TransitionToAssetDownload()
    {
        // Asked again, since the answers received after the tap may have raised the flag.
        if (UserData.ShouldUpdateApplication)
        {
            OfferUpdate();
            return;
        }

        _isPastTheGate = true;
        AssetBundleCache.Instance.RemoveUnusedAssetBundle(unloadLoadedObjects: true);
        GlobalCanvas.IapManager.Initialize();
        if (!NotificationUtil.IsRegistered)
            NotificationUtil.RegisterLocalNotifications();

        if (UserAssetBundleData.Instance.NeedDownloadAssetBundle())
            GlobalCanvas.UIStack.PushTemplate(AssetDownload.Create).Open(TransitionToHome);
        else
            TransitionToHome();
    }

    private void OfferUpdate() =>
        OpenMessageWithLocalizedKey("", "sys_require_update_app", () => Platform.OpenUrl(URLManager.Store));
}
