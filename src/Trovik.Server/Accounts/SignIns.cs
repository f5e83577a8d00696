using System.Security.Claims;
using System.Security.Cryptography;
using System.Text;
using Dapper;
using Trovik.Server.Storage;

namespace Trovik.Server.Accounts;

/// <summary>Tells from the sign-in cookie which player a request comes from.</summary>
sealed class SignIns(Database database)
{
    public const string CookieName = "trovik_sign_in";

    /// <summary>Middleware: answers 401 to a stranger, and otherwise makes the player's id the user identifier.</summary>
    public async Task Require(HttpContext http, RequestDelegate next)
    {
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(http.Request.Cookies[CookieName] ?? "")));
        var id = await database.RunAsync(db => db.ExecuteScalar<int?>("SELECT id FROM players WHERE sign_in_hash = @hash", new { hash }));
        if (id is null)
        {
            http.Response.StatusCode = StatusCodes.Status401Unauthorized;
            return;
        }

        http.User = new ClaimsPrincipal(new ClaimsIdentity([new Claim(ClaimTypes.NameIdentifier, $"{id}")], CookieName));
        await next(http);
    }
}
