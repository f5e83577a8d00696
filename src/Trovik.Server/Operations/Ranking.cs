/*
 * Builds the ranking screen from the store without changing the player. The top list is loaded
 * once and ranked in memory, while the player's own places come from the store. A player without a
 * standing last season gets null there, but zeros for the current one.
 */
using Trovik.Server.Api;
using Trovik.Server.Players;

namespace Trovik.Server.Operations;

/// <summary>The season's best players, and the asking player's standing in this season and the last.</summary>
internal static class Ranking
{
    public static object Show(Call call, Player player)
    {
        var best = call.Store.Best(call.Month, call.Rules.TopListLength).ToList();
        var previous = call.Store.FindStanding(call.Month - 1, player.Id);
        // Equal scores share a place and the next one skips: 90, 80, 80, 70 give 1, 2, 2, 4.
        int PlaceOf(Standing standing) => 1 + best.Count(other => other.Standing.Score > standing.Score);

        return new
        {
            CurrentTopProfiles = best.Select(entry => Views.Standing(entry.Standing, entry.Card, PlaceOf(entry.Standing))),
            CurrentProfile = Views.CurrentStanding(call, player),
            CurrentSeason = Views.Season(call, call.Month),
            PreviousProfile = previous is null ? null : Views.Standing(previous, player.ToCard(), call.Store.PlaceOf(previous)),
            PreviousSeason = Views.Season(call, call.Month - 1),
        };
    }
}
