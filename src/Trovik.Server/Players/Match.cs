namespace Trovik.Server.Players;

internal enum MatchKind
{
    Rated,
    Private,
}

/// <summary>One player's side of a match. The computer's <paramref name="OpponentId"/> is 0.</summary>
/// <param name="Answer">What finishing it answered, kept for a game that asks again.</param>
internal sealed record Match(string RoomId, int OpponentId, MatchKind Kind, bool SpentStamina, string? Answer = null);
