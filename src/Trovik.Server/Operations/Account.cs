/*
 * Manages a player's credentials from registration to a change of device. Register and Login both
 * end in SignIn, which saves the player, starts the sign-in and sets the update headers. A device
 * change takes three steps: CreateDeviceChangeCode stores a hashed code on the player, Migrate
 * trades the code for a new password, and a Login with that password clears the code. Passwords
 * and codes are stored only as hashes, so the answer that carries one is the only place to read
 * it.
 */
using Trovik.Server.Accounts;
using Trovik.Server.Api;
using Trovik.Server.Players;

namespace Trovik.Server.Operations;

internal sealed record Device(string? ApplicationVersion = null);

internal sealed record RegisterRequest(Device Device);

internal sealed record LoginRequest(int UserId, string Password, Device Device);

internal sealed record MigrateRequest(int UserId, string Code);

/// <summary>Creating an account, signing in to it and moving it to another device.</summary>
internal static class Account
{
    /// <summary>A random value of the game's choosing, with which the same device can repeat a device change.</summary>
    private const string AttemptCookie = "trovik_attempt";

    public static object Register(Call call, RegisterRequest request)
    {
        var start = call.Rules.NewPlayer;
        // The extra day leaves the coupons the rest of today plus CouponDays full days: from day
        // 100 with 7 days, they end as day 108 starts.
        var couponsEnd = Calendar.StartOfDay(call.Day + start.CouponDays + 1);
        var password = Secret.New();
        // StaminaOrigin is set back by the time that MaxStamina points take to recover: 5 points
        // at 600 seconds each put it 3000 seconds before now.
        var player = new Player
        {
            Id = call.Store.NextPlayerId(),
            FirstDay = call.Day,
            PasswordHash = Secret.Hash(password),
            Name = call.Content.Texts[start.NameKey],
            FreeCoins = start.Coins,
            StoneIds = [start.StoneId],
            StoneId = start.StoneId,
            StaminaOrigin = call.Now - call.Setting.MaxStamina * call.Setting.StaminaRecoverSec,
            Coupons = start.Coupons
                .Select((gift, i) => new Coupon($"welcome-{i + 1}", gift.Item, call.Content.Texts[gift.MessageKey], couponsEnd))
                .ToList(),
        };
        SignIn(call, player, request.Device);
        return new { UserId = player.Id, Password = password, Asset = Assets(call) };
    }

    public static object Login(Call call, LoginRequest request)
    {
        var player = call.Store.FindPlayer(request.UserId);
        var hash = Secret.Hash(request.Password);
        // An unknown player and a wrong password get the same error code.
        Refusal.Unless(player is not null && Secret.AreEqual(player.PasswordHash, hash), ErrorCode.WrongPassword);

        // Only now is it certain that the new password has arrived. Had that answer been lost, the code was the one way back.
        if (player.DeviceChange is { RedeemedBy: not null })
            player.DeviceChange = null;

        // Must follow the clearing of the code, since the save inside SignIn is what stores that
        // change.
        SignIn(call, player, request.Device);
        return new { UserId = player.Id, VirtualCurrency = Views.Coins(player), Asset = Assets(call) };
    }

    public static object CreateDeviceChangeCode(Call call, Player player)
    {
        var code = Secret.NewCode();
        var rule = call.Rules.DeviceChange;
        // Replaces any earlier code, which stops working at once.
        player.DeviceChange = new DeviceChangeCode(Secret.Hash(code), call.Now + rule.ValidSec, rule.Tries);
        return new { Migration = new { Code = code } };
    }

    public static object Migrate(Call call, MigrateRequest request)
    {
        var player = call.Store.FindPlayer(request.UserId);
        // Covers an unknown player, no code, no tries left and an expired code alike. The expiry
        // second itself is already too late.
        if (player?.DeviceChange is not { TriesLeft: > 0 } code || code.ExpiresAt <= call.Now)
            throw new Refusal(ErrorCode.WrongDeviceChangeCode);

        // The hashes must match exactly, so spaces around the typed code and lower-case letters
        // are evened out first.
        if (!Secret.AreEqual(code.Hash, Secret.Hash(request.Code.Trim().ToUpperInvariant())))
        {
            player.DeviceChange = code with { TriesLeft = code.TriesLeft - 1 };
            call.Store.Save(player);

            // Returned, because throwing it would give the try back.
            return new Refusal(ErrorCode.WrongDeviceChangeCode);
        }

        // Without the cookie a random value stands in: a first redemption still passes, as it is
        // compared with itself, but a repeat cannot match the stored RedeemedBy.
        var attempt = Secret.Hash(call.Http.Request.Cookies[AttemptCookie] ?? Secret.New());
        Refusal.Unless(Secret.AreEqual(code.RedeemedBy ?? attempt, attempt), ErrorCode.WrongDeviceChangeCode);

        var password = Secret.New();
        player.PasswordHash = Secret.Hash(password);
        // The code is kept, not removed, so the same attempt can redeem it again until it expires;
        // each repeat sets another new password.
        player.DeviceChange = code with { RedeemedBy = attempt };
        call.Store.Save(player);
        call.Store.RemoveSignIns(player.Id);
        return new { UserId = player.Id, Password = password, Configuration = new Configuration(player.Configuration) };
    }

    private static void SignIn(Call call, Player player, Device device)
    {
        // A missing or unreadable version becomes null rather than an error; "1.2" parses, but "1"
        // alone does not.
        player.ApplicationVersion = Version.TryParse(device.ApplicationVersion, out var version) ? version : null;
        // For a new account this is the first save, so it comes before the sign-in is started.
        call.Store.Save(player);
        SignIns.Start(call, player);
        UpdateHeaders.Set(call, player);
    }

    private static object Assets(Call call) =>
        new { Values = call.Content.Bundles.Manifests, UpdatedAt = call.Content.Bundles.Version };
}
