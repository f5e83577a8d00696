/*
 * Maps each method and path of the game API to an operation, and wraps the handlers so that they
 * all take a call and a raw body. Anyone only parses the body, while SignedIn also finds the
 * player, brings them up to date, saves them and sets the update headers. ApiEndpoint runs the
 * result inside the database's turn, so loading, changing and saving a player belong together.
 */
using System.Text.Json;
using Trovik.Server.Accounts;
using Trovik.Server.Operations;
using Trovik.Server.Players;

namespace Trovik.Server.Api;

/// <summary>Turns a request's body into the record to answer with.</summary>
internal delegate object Operation(Call call, byte[] body);

/// <summary>The operations of the game API, by method and path.</summary>
internal static class Routes
{
    /// <summary>
    /// Paths have no leading slash and must match exactly, case included. A key listed twice would
    /// not fail: the later entry would silently replace the earlier one.
    /// </summary>
    public static Dictionary<(string Method, string Path), Operation> Create(CoinPacks coinPacks) => new()
    {
        [("POST", "register")] = Anyone<RegisterRequest>(Account.Register),
        [("POST", "login")] = Anyone<LoginRequest>(Account.Login),
        [("POST", "migration/migrate")] = Anyone<MigrateRequest>(Account.Migrate),
        [("GET", "migration")] = SignedIn(Account.CreateDeviceChangeCode),
        [("POST", "configuration")] = SignedIn<ConfigurationRequest>(Profile.Configure),
        [("POST", "profile/name")] = SignedIn<NameRequest>(Profile.Rename),
        [("POST", "profile/decorated_stone")] = SignedIn<DecoratedStone>(Profile.Wear),
        [("GET", "datatable")] = SignedIn(Home.Datatable),
        [("GET", "home")] = SignedIn(Home.Enter),
        [("POST", "home/receive_login_bonus")] = SignedIn<DateRequest>(LoginBonuses.ReceiveSecondPrize),
        [("GET", "coupon")] = SignedIn(Coupons.List),
        [("POST", "coupon/receive")] = SignedIn<CouponRequest>(Coupons.Receive),
        [("GET", "purchase")] = SignedIn(Shop.Enter),
        [("POST", "shop/buy")] = SignedIn<BuyRequest>(Shop.Buy),
        [("POST", "purchase/android")] = SignedIn<OrdersRequest>(coinPacks.Deliver),
        [("POST", "game/start")] = SignedIn<StartRequest>(Matches.StartRated),
        [("POST", "game/start_for_private_match")] = SignedIn<StartRequest>(Matches.StartPrivate),
        [("POST", "game/finish")] = SignedIn<FinishRequest>(Matches.Finish),
        [("GET", "game")] = SignedIn(Ranking.Show),
        [("POST", "game_interval_reward/receive")] = SignedIn<EmptyRequest>(Videos.RewardAfterRatedMatch),
        [("POST", "game_interval_reward/receive_for_private_match")] = SignedIn<EmptyRequest>(Videos.RewardAfterPrivateMatch),
        [("POST", "daily_video_reward/receive")] = SignedIn<VideoRequest>(Videos.RewardDaily),
    };

    /// <summary>
    /// No player is loaded or saved here and no update header is set, so a handler registered this
    /// way must do for itself what it needs of that.
    /// </summary>
    private static Operation Anyone<T>(Func<Call, T, object> operation) => (call, body) => operation(call, Parse<T>(body));

    /// <summary>
    /// The body is parsed inside the inner handler, so a stranger with a malformed body is refused
    /// as not signed in, not as a bad request.
    /// </summary>
    private static Operation SignedIn<T>(Func<Call, Player, T, object> operation) =>
        (call, body) => SignedIn((_, player) => operation(call, player, Parse<T>(body)))(call, body);

    private static Operation SignedIn(Func<Call, Player, object> operation) => (call, _) =>
    {
        var player = SignIns.PlayerOf(call.Http, call.Store) ?? throw new Refusal(ErrorCode.NotSignedIn);
        player.CatchUp(call.Now);
        // CatchUp has to come first, so that the operation sees the player as of this call's
        // moment. If the operation throws, the save and the headers are skipped; if it returns a
        // Refusal, both still happen.
        var answer = operation(call, player);
        call.Store.Save(player);
        UpdateHeaders.Set(call, player);
        return answer;
    };

    private static T Parse<T>(byte[] body)
    {
        try
        {
            // The JSON word null gives no object and is refused here; an empty body is a
            // JsonException and is refused below.
            return JsonSerializer.Deserialize<T>(body, Json.Options) ?? throw new Refusal(ErrorCode.BadRequest);
        }
        catch (JsonException)
        {
            throw new Refusal(ErrorCode.BadRequest);
        }
    }
}
