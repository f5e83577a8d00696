using Trovik.Server.Content;

namespace Trovik.Server.Players;

internal enum MatchKind
{
    Rated,
    Private,
}

/// <summary>One player's side of a match. The computer's <paramref name="OpponentId"/> is 0.</summary>
/// <param name="Answer">What finishing it answered, kept for a game that asks again.</param>
/// <param name="IsPaired">
/// Whether the opponent's side of the same room was started while neither had been reported, so that the two are one match.
/// A room id that a game sends again for a later match so never joins an old side to a new one.
/// </param>
/// <param name="Outcome">How it was booked, once it has been reported.</param>
internal sealed record Match(
    string RoomId, int OpponentId, MatchKind Kind, bool SpentStamina, string? Answer = null, bool IsPaired = false,
    Outcome? Outcome = null);
