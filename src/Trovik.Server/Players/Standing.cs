/*
 * Keeps one player's running totals for a season, updated by one Add call per match, which must
 * not be repeated for the same match.
 */
using Trovik.Server.Content;

namespace Trovik.Server.Players;

/// <summary>One player's rated matches in one season.</summary>
internal sealed class Standing
{
    public int Season { get; init; }
    public int PlayerId { get; init; }
    public int Games { get; set; }
    public int Wins { get; set; }
    public int Draws { get; set; }
    public int Streak { get; set; }
    public int Score { get; set; }

    public void Add(Outcome outcome, ByOutcome points)
    {
        Games++;
        Wins += outcome == Outcome.Win ? 1 : 0;
        Draws += outcome == Outcome.Draw ? 1 : 0;
        // A draw ends the streak just as a loss does.
        Streak = outcome == Outcome.Win ? Streak + 1 : 0;
        // The score stops at 0: 5 with -8 points gives 0, not -3.
        Score = Math.Max(0, Score + points.For(outcome));
    }
}
