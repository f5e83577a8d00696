/*
 * Gives presenters their shared popups, error reporting, help link and scene voices. The popup
 * helpers narrow down from localized keys to plain text to GlobalCanvas, which owns the stack. A
 * failed request enters at OpenApiErrorPopup, which sorts it into maintenance, connection trouble
 * or a server error, and leaves the wording of the last to ParseApiError. Subclasses can replace
 * the whole popup, or just what follows the maintenance message through OnMaintenance; by default
 * that leads to the title scene.
 */
using System.Globalization;
using System.Net;

namespace Trovik;

/// <summary>The base of every presenter: the common popups, and the one road by which a failed call reaches the player.</summary>
public abstract class Presenter(Node node) : Component(node)
{
    private const int OsType = 2;

    /// <summary>The character of the player's current stone; null before the server has told which that is.</summary>
    protected static int? ChosenCharacterId =>
        UserData.Exist ? MasterData.Instance.Stone.ByID(UserData.Instance.Stone.CurrentStoneId)?.chara_id : null;

    public CommonPopup OpenConfirm(string title, string body, Action? onOk, Action? onCancel = null) =>
        GlobalCanvas.OpenConfirm(title, body, onOk, onCancel);

    public CommonPopup OpenConfirmWithLocalizedKey(string titleKey, string bodyKey, Action? onOk, Action? onCancel = null) =>
        OpenConfirm(LocalizedString.Get(titleKey), LocalizedString.Get(bodyKey), onOk, onCancel);

    public CommonPopup OpenMessage(string title, string body, Action? onOk = null) =>
        GlobalCanvas.OpenMessage(title, body, onOk);

    public CommonPopup OpenMessageWithLocalizedKey(string titleKey, string bodyKey, Action? onOk = null) =>
        OpenMessage(LocalizedString.Get(titleKey), LocalizedString.Get(bodyKey), onOk);

    /// <summary>
    /// Also the fallback for answers that arrived but could not be used, so the player sees one
    /// wording for both.
    /// </summary>
    public void OpenConnectionErrorPopup(Action? onOk = null) =>
        OpenMessageWithLocalizedKey("api_error_title", "api_error_connection", onOk);

    /// <summary>Says why a request gave no usable answer. During maintenance <paramref name="onOk"/> does not run.</summary>
    public virtual void OpenApiErrorPopup(ApiRequest request, Action? onOk = null)
    {
        // Maintenance is tested first, so it wins over the other flags. A request that is OK yet
        // ends up here had an answer the caller could not use, and is reported as a connection
        // error because it has no error code to show.
        if (request.IsMaintenance)
            OpenMessageWithLocalizedKey("api_error_title", "api_maintenance", () => OnMaintenance(request));
        else if (request.IsNetworkError || request.IsOk)
            OpenConnectionErrorPopup(onOk);
        else
            OpenMessage(LocalizedString.Get("api_error_title"), ParseApiError(request), onOk);
    }

    /// <summary>Fetches the time at which the maintenance ends, and shows it.</summary>
    public IEnumerator CheckMaintenance()
    {
        // Both scopes are released however the routine ends, including the early exit below, so
        // the connecting indicator and the ignored back key are not left behind.
        using var connecting = new ConnectingScope();
        using var call = HttpCall.Get(URLManager.Maintenance);
        yield return call.Send();
        // The reply must be a bare whole number of seconds. Anything else, such as an empty or
        // HTML body, fails the parse and is shown as a connection error.
        if (!call.Succeeded || !int.TryParse(call.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var unixTime))
        {
            OpenConnectionErrorPopup();
            yield break;
        }

        var end = DateUtil.DateFromUnixTime(unixTime);
        // Each call fills one placeholder in the text the previous call returned. Hour and minute
        // are padded to two digits, month and day are not: 9:05 on 3 April gives 4, 3, 09 and 05.
        var body = LocalizedString.ReplaceWithKey("api_maintenance_finished_at", "month", end.Month);
        body = LocalizedString.Replace(body, "day", end.Day);
        body = LocalizedString.Replace(body, "hour", $"{end.Hour:D2}");
        body = LocalizedString.Replace(body, "min", $"{end.Minute:D2}");
        OpenMessage(LocalizedString.Get("api_maintenance"), body);
    }

    /// <summary>True when the server's last answer asked for an update, which only the title can fetch.</summary>
    public bool GotoTitleIfNeed()
    {
        // One flag is enough. The return value only says that the message was opened; the scene
        // changes when the player presses OK, so the caller has to stop its own work on true.
        if (!UserData.ShouldUpdateApplication && !UserData.ShouldUpdateDatatable && !UserData.ShouldUpdateAsset)
            return false;
        OpenMessageWithLocalizedKey("", "sys_require_goto_title", GotoTitle);
        return true;
    }

    public void OpenHelp() => OpenConfirmWithLocalizedKey("", "ti_confirm_cs", () =>
    {
        var device = Application.Device;
        // A player without an account can still ask for help, so the user data is read only when
        // an account exists.
        var userId = UserData.HasAccount ? UserData.Instance.ID : UserData.NoId;
        // The device model, system and version are free text, so they are encoded to keep a space
        // or an ampersand from breaking the query.
        Platform.OpenUrl(URLManager.LocalizedCustomerSupport(Language.Suffix.Japanese)
            + $"?user_id={userId}&terminal_model_name={WebUtility.UrlEncode(device.Model)}&os_type={OsType}"
            + $"&os_version={WebUtility.UrlEncode(device.OperatingSystem)}"
            + $"&app_version={WebUtility.UrlEncode(Application.Version)}");
    });

    /// <summary>Lets the chosen stone's character announce a scene.</summary>
    public void PlayTransitionVoice(string sceneName)
    {
        // Silently does nothing while no character is known or when that character has no voice
        // file.
        if (ChosenCharacterId is not { } characterId || FileUtil.LoadCharacterVoice(characterId) is not { } voices)
            return;
        // A scene without a line of its own passes null on to PlayVoice.
        AudioManager.Instance.PlayVoice(sceneName switch
        {
            SceneName.Curling => voices.battle,
            SceneName.Ranking => voices.ranking,
            SceneName.Shop => voices.shop,
            SceneName.Home => voices.home,
            _ => null,
        });
    }

    /// <summary>
    /// Chooses the most specific text available. Code 1201 with a key api_error_1201 gives that
    /// text and a second line with the code; without the key it gives the default text with 1201
    /// filled in. Code 0 without a key, a missing or non-integer code, or an unreadable body gives
    /// the connection text.
    /// </summary>
    protected static string ParseApiError(ApiRequest request)
    {
        if (request.DeserializeResponseToDictionary() is { } errorJson && errorJson.GetValueOrDefault("code") is long number)
        {
            var code = (int)number;
            var key = $"api_error_{code}";
            if (LocalizedString.HasKey(key))
            {
                return ReplaceApiErrorParameter(errorJson, LocalizedString.Get(key))
                    + "\n" + LocalizedString.ReplaceWithKey("api_error_code", "error_code", code);
            }

            if (code != 0)
                return LocalizedString.ReplaceWithKey("api_error_default", "error_code", code);
        }

        return LocalizedString.Get("api_error_connection");
    }

    /// <summary>
    /// Runs when the player confirms the maintenance message. An override receives the failed
    /// request and replaces the return to the title.
    /// </summary>
    protected virtual void OnMaintenance(ApiRequest request) => GotoTitle();

    /// <summary>
    /// Folds the parameters into the text one after another, each replacing the placeholder named
    /// by its key. Values that are neither whole numbers nor strings leave the text as it is, and a
    /// missing parameter object counts as empty.
    /// </summary>
    private static string ReplaceApiErrorParameter(Dictionary<string, object?> errorJson, string source) =>
        (errorJson.GetValueOrDefault("parameter") as Dictionary<string, object?> ?? []).Aggregate(source, (text, parameter) =>
            parameter.Value switch
            {
                long number => LocalizedString.Replace(text, parameter.Key, (int)number),
                string words => LocalizedString.Replace(text, parameter.Key, words),
                _ => text,
            });

    private static void GotoTitle() => GlobalCanvas.Transition(SceneName.Title);
}
