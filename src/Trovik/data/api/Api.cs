/*
 * Maps each ApiType to the HTTP method and path from which ApiRequest builds its call. The method
 * also decides where a parameter dictionary goes: into the query for GET, into a JSON body for
 * POST. The path serves twice, in the URL and, with a slash put before it, in the signed text, so
 * a change here alters both.
 */
using System.Collections.Frozen;

namespace Trovik;

/// <summary>How a server operation is reached: its method, and its path below the API's address.</summary>
public readonly record struct Api(Method method, string path)
{
    /// <summary>
    /// An operation without an entry makes ApiRequest.Create throw KeyNotFoundException, while a
    /// repeated key silently replaces the earlier entry. Paths carry no leading slash:
    /// ReceiveCoupon is sent to URLManager.Api + "coupon/receive" and signed as "/coupon/receive".
    /// </summary>
    public static IReadOnlyDictionary<ApiType, Api> ApiRegistry { get; } = new Dictionary<ApiType, Api>
    {
        [ApiType.Register] = new(Method.POST, "register"),
        [ApiType.Login] = new(Method.POST, "login"),
        [ApiType.Datatable] = new(Method.GET, "datatable"),
        [ApiType.Home] = new(Method.GET, "home"),
        [ApiType.ReceiveLoginBonus] = new(Method.POST, "home/receive_login_bonus"),
        [ApiType.ListVirtualCurrency] = new(Method.GET, "virtual_currency/list"),
        [ApiType.CreateChangeDeviceCode] = new(Method.GET, "migration"),
        [ApiType.ChangeDevice] = new(Method.POST, "migration/migrate"),
        [ApiType.Purchase] = new(Method.GET, "purchase"),
        [ApiType.PurchaseIOS] = new(Method.POST, "purchase/ios"),
        [ApiType.PurchaseAndroid] = new(Method.POST, "purchase/android"),
        [ApiType.ListCoupon] = new(Method.GET, "coupon"),
        [ApiType.ReceiveCoupon] = new(Method.POST, "coupon/receive"),
        [ApiType.ProfileName] = new(Method.POST, "profile/name"),
        [ApiType.ProfileBirthday] = new(Method.POST, "profile/birthday"),
        [ApiType.ProfileDeco] = new(Method.POST, "profile/decorated_stone"),
        [ApiType.ShopBuy] = new(Method.POST, "shop/buy"),
        [ApiType.Configuration] = new(Method.POST, "configuration"),
        [ApiType.StartCurling] = new(Method.POST, "game/start"),
        [ApiType.StartPrivateCurling] = new(Method.POST, "game/start_for_private_match"),
        [ApiType.FinishCurling] = new(Method.POST, "game/finish"),
        [ApiType.Ranking] = new(Method.GET, "game"),
        [ApiType.ReceiveGameReward] = new(Method.POST, "game_interval_reward/receive"),
        [ApiType.ReceivePrivateGameReward] = new(Method.POST, "game_interval_reward/receive_for_private_match"),
        [ApiType.ReceiveVideoReward] = new(Method.POST, "daily_video_reward/receive"),
    }.ToFrozenDictionary();
}
