/*
 * Checks what a player asks for, then writes it to the account and answers with the new state. A
 * failed check throws before anything is assigned, so a refused request leaves the player as it
 * was. Name and stone changes answer with the shared profile view, settings with the request's
 * own.
 */
using Trovik.Server.Api;
using Trovik.Server.Players;

namespace Trovik.Server.Operations;

internal sealed record NameRequest(string Name);

internal sealed record DecoratedStone(int StoneId, int? DecoId = null);

internal sealed record Configuration(string Json);

internal sealed record ConfigurationRequest(Configuration Configuration);

/// <summary>What players choose for themselves: name, stone, decoration and settings.</summary>
internal static class Profile
{
    private const int MaxConfigurationLength = 1024;

    public static object Rename(Call call, Player player, NameRequest request)
    {
        var name = request.Name.Trim();
        var max = call.Setting.MaxNameLength;
        // Length counts after trimming, so a name of spaces alone is 0 long and refused, while one
        // of exactly max characters passes.
        Refusal.Unless(name.Length > 0 && name.Length <= max && !name.Any(BreaksTheLine), ErrorCode.BadName, new { Max = max });
        player.Name = name;
        return new { Profile = Views.Profile(player) };
    }

    public static object Wear(Call call, Player player, DecoratedStone choice)
    {
        Refusal.Unless(player.StoneIds.Contains(choice.StoneId), ErrorCode.NotOwned);
        // A null decoration skips the ownership check and takes off the current one.
        Refusal.Unless(choice.DecoId is not { } deco || player.DecoIds.Contains(deco), ErrorCode.NotOwned);
        (player.StoneId, player.DecoId) = choice;
        return new { Profile = Views.Profile(player) };
    }

    public static object Configure(Call call, Player player, ConfigurationRequest request)
    {
        Refusal.Unless(request.Configuration.Json.Length <= MaxConfigurationLength, ErrorCode.BadRequest);
        player.Configuration = request.Configuration.Json;
        return new { request.Configuration };
    }

    /// <summary>
    /// IsControl does not cover the line and paragraph separators, so they are tested separately.
    /// </summary>
    private static bool BreaksTheLine(char c) => char.IsControl(c) || c is '\u2028' or '\u2029';
}
