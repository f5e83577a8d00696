/*
 * Compares the versions a request reports with the server's and answers with three true-or-false
 * headers. It has to run before the answer is written, since headers are fixed once the response
 * starts.
 */
using Trovik.Server.Players;

namespace Trovik.Server.Api;

/// <summary>Tells the game whether its program, tables or bundles are out of date.</summary>
internal static class UpdateHeaders
{
    public static void Set(Call call, Player player)
    {
        var asked = call.Http.Request.Headers;
        Flag("Application", player.ApplicationVersion is { } version && version < call.Rules.MinApplicationVersion);
        // Any difference counts as stale, not just a lower number, and so does a missing header.
        Flag("Datatable", asked["X-Datatable-Updated-At"] != $"{call.MasterData.Version}");
        Flag("Asset", asked["X-Asset-Updated-At"] != $"{call.Content.Bundles.Version}");

        void Flag(string what, bool stale) => call.Http.Response.Headers[$"X-{what}-Update-Required"] = stale ? "true" : "false";
    }
}
