/*
 * Names the server operations and serves as the key to Api.ApiRegistry, where a new member needs
 * an entry before ApiRequest can create a call for it.
 */
namespace Trovik;

/// <summary>The operations of the game server.</summary>
public enum ApiType
{
    Register,
    Login,
    Datatable,
    Home,
    ReceiveLoginBonus,
    ListVirtualCurrency,
    CreateChangeDeviceCode,
    ChangeDevice,
    Purchase,
    PurchaseIOS,
    PurchaseAndroid,
    ListCoupon,
    ReceiveCoupon,
    ProfileName,
    ProfileBirthday,
    ProfileDeco,
    ShopBuy,
    Configuration,
    StartCurling,
    StartPrivateCurling,
    FinishCurling,
    Ranking,
    ReceiveGameReward,
    ReceivePrivateGameReward,
    ReceiveVideoReward,
}
