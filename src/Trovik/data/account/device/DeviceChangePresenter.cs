/*
 * Runs both halves of moving an account, each as a routine started by an event from the view. The
 * old device logs in, asks for a code and shows it beside the user's id. The new device collects
 * an id and a code in a window of its own, sends them once that window is gone, and replaces the
 * local user data with the answer. Errors end the routine with a popup and leave the stored data
 * as it was.
 */
using System.Globalization;
using System.Net;
using System.Security.Cryptography;

namespace Trovik;

/// <summary>Fetches a device-change code, or takes an account over with one.</summary>
internal sealed class DeviceChangePresenter(DeviceChangeView view, DeviceChangeEvent events) : Presenter(view.Node)
{
    private Routine? _connectingRoutine;

    public void Open() => view.Show();

    protected override void OnCreated()
    {
        events.OnBack += OnBack;
        events.OnMigrate += OnMigrate;
        events.OnCreateCode += OnCreateCode;
    }

    /// <summary>A code works once. This cookie lets the same run ask again if the answer, with the password, is lost.</summary>
    private static void MarkAttempt()
    {
        const string name = "trovik_attempt";
        // A cookie that is already there is kept, so a second try in the same run carries the same
        // value.
        var (cookies, api) = (Http.Current.Cookies, new Uri(URLManager.Api));
        if (cookies.GetCookies(api)[name] == null)
            cookies.Add(api, new Cookie(name, RandomNumberGenerator.GetHexString(32), "/"));
    }

    private void OnBack() => view.Hide(forceHide: true);

    private void OnCreateCode()
    {
        // A click while a request is running is dropped.
        if (!_connectingRoutine.IsRunning())
            _connectingRoutine = StartRoutine(GetMigrationCode());
    }

    private void OnMigrate()
    {
        var input = GlobalCanvas.UIStack.PushTemplate(DeviceChangeInputWindow.Create);
        input.OnInputFinised += (userIdText, code) =>
        {
            // The handler is attached before Hide, so that the pop which Hide leads to starts the
            // request. Calling this twice would start two requests; the window's IsAnimating test
            // holds back the second press.
            input.OnPoppedFromStack += () => _connectingRoutine = StartRoutine(SendMigrationApi(userIdText, code));
            input.Hide();
        };
        input.Open();
    }

    private IEnumerator GetMigrationCode()
    {
        using var connecting = new ConnectingScope();

        // Nobody is signed in yet on the title screen.
        using var login = ApiRequest.Create(ApiType.Login, new ApiRequestSchema.LoginApi(UserData.Instance));
        yield return login.Send();
        if (!login.IsOk)
        {
            OpenApiErrorPopup(login);
            yield break;
        }

        using var request = ApiRequest.Create(ApiType.CreateChangeDeviceCode);
        yield return request.Send();
        if (!request.TryRead(out ApiResponseSchema.GetChangeDeviceCodeApi? response))
        {
            OpenApiErrorPopup(request);
            yield break;
        }

        var window = GlobalCanvas.UIStack.PushTemplate(DeviceChangeCodeWindow.Create);
        window.Open($"{UserData.Instance.ID}", response.migration.code);
    }

    private IEnumerator SendMigrationApi(string userIdText, string code)
    {
        // Surrounding spaces are accepted, so " 42 " gives 42. Empty text, letters and numbers
        // above 2147483647 stop here, before anything is sent.
        if (!int.TryParse(userIdText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var userId))
        {
            OpenMessageWithLocalizedKey("", "mig_error_user_id");
            yield break;
        }

        // Must come before the request, which is to carry the cookie.
        MarkAttempt();
        var body = new ApiRequestSchema.MigrationApi { user_id = userId, code = code };
        using var connecting = new ConnectingScope();
        using var request = ApiRequest.Create(ApiType.ChangeDevice, body);
        yield return request.Send();
        // An answer that can be read but names user 0 counts as a failure.
        if (!request.TryRead(out ApiResponseSchema.ChangeDeviceApi? response) || response.user_id == 0)
        {
            OpenApiErrorPopup(request);
            yield break;
        }

        // Migrate comes first, because the three volume calls read the settings from the user data
        // that it replaces.
        UserData.Instance.Migrate(response);
        UserData.Instance.Save();
        AudioManager.Instance.ApplySoundEffectVolumeFromUserData();
        AudioManager.Instance.ApplyBackgroundMusicVolumeUserData();
        AudioManager.Instance.ApplyVoiceVolumeUserData();
        OpenMessageWithLocalizedKey("", "mig_result_body");
    }
}
