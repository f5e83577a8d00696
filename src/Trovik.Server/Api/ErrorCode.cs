namespace Trovik.Server.Api;

/// <summary>Why a request was refused. The game shows the text <c>api_error_N</c> of the number.</summary>
internal enum ErrorCode
{
    BadRequest = 1001,
    TooLarge = 1002,
    UnknownOperation = 1003,
    BadSignature = 1004,
    NotSignedIn = 1101,
    WrongPassword = 1102,
    WrongDeviceChangeCode = 1103,
    BadName = 1104,
    NotOnSale = 1201,
    AlreadyOwned = 1202,
    NotEnoughCoins = 1203,
    NotOwned = 1204,
    BadReceipt = 1205,
    BadOpponent = 1301,
    MatchNotStarted = 1302,
    ImpossibleResult = 1303,
    CouponGone = 1401,
    BonusGone = 1402,
    NoVideosLeft = 1403,
    RewardNotReady = 1404,
}
