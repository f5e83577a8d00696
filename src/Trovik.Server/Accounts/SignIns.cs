/*
 * Issues a random secret as a cookie, stores only its hash, and finds the player again by hashing
 * what the cookie brings back. Start writes both halves, the stored hash and the cookie. PlayerOf
 * reads them for the API routes and for Require, which guards the requests that pass through it as
 * middleware.
 */
using System.Security.Claims;
using Trovik.Server.Api;
using Trovik.Server.Players;
using Trovik.Server.Storage;

namespace Trovik.Server.Accounts;

/// <summary>The sign-in cookie, which tells which player a request comes from.</summary>
internal sealed class SignIns(Database database)
{
    public const string CookieName = "trovik_sign_in";

    public static void Start(Call call, Player player)
    {
        var secret = Secret.New();
        call.Store.AddSignIn(player.Id, Secret.Hash(secret));
        call.Http.Response.Cookies.Append(CookieName, secret, new() { HttpOnly = true, SameSite = SameSiteMode.Strict });
    }

    public static Player? PlayerOf(HttpContext http, Store store) =>
        http.Request.Cookies[CookieName] is { } secret ? store.FindSignedIn(Secret.Hash(secret)) : null;

    /// <summary>Middleware: refuses a stranger, and otherwise makes the player's id the user identifier.</summary>
    public async Task Require(HttpContext http, RequestDelegate next)
    {
        if (await database.RunAsync(store => PlayerOf(http, store)) is not { } player)
        {
            await new Refusal(ErrorCode.NotSignedIn).WriteAsync(http.Response);
            return;
        }

        // The authentication type, here the cookie's name, must not be empty, or the identity
        // would not count as authenticated.
        http.User = new ClaimsPrincipal(new ClaimsIdentity([new Claim(ClaimTypes.NameIdentifier, $"{player.Id}")], CookieName));
        await next(http);
    }
}
