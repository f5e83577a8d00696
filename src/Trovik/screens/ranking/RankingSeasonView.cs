/*
 * Writes one season's dates, tier, points, place and game counts into a RankingSeasonLayout.
 * UpdateAsBeginner and Clear give the two starting states, and UpdateRank replaces them when a
 * profile is there. The static Dates and Points format text for other parts of the ranking too, so
 * that it reads the same everywhere.
 */
namespace Trovik;

/// <summary>The player's standing in one season.</summary>
internal sealed class RankingSeasonView(RankingSeasonLayout ui)
{
    private const string Nothing = "-";

    /// <summary>A season's first and last day, in local time; the last goes without its year.</summary>
    public static (string Start, string Finish) Dates(UserSeasonData season) =>
        (DateUtil.DateText(season.StartedAt), DateUtil.DateText(season.FinishedAt, withYear: false));

    /// <summary>
    /// Also used by RankingCell, so a change of format here reaches the top list.
    /// </summary>
    public static string Points(int score) =>
        LocalizedString.ReplaceWithKey("rk_ranking_point", "point", LocalizeUtil.GetNumberWithSeparator(score));

    /// <summary>Without a profile only the dates change.</summary>
    public void UpdateRank(UserSeasonData season, Definition.GameProfile? gameProfile)
    {
        var (start, finish) = Dates(season);
        ui.Period.Text = $"{start}~{finish}";
        if (gameProfile == null)
            return;

        // Clear may have hidden the standing, and only a profile brings it back here.
        ui.Standing.Active = true;
        SetRank(season.CalcRank(gameProfile.score));
        SetRankingPoint(gameProfile.score);
        SetGameCount(gameProfile.game_count, gameProfile.win_count);
        // A profile without a rank leaves the place blank.
        ui.Order.Text = gameProfile.rank is { } place ? LocalizedString.ReplaceWithKey("rk_rank_order", "order", place) : "";
        var toNext = season.CalcPointToTheNextRank(gameProfile.score);
        // Nothing left to gain shows a dash. On the small card CountToNext is null and the
        // assignment is skipped.
        ui.CountToNext?.Text = toNext == 0 ? Nothing : LocalizedString.ReplaceWithKey("rk_count_to_next", "count", toNext);
    }

    /// <summary>
    /// Shows a standing with rank 1 and no games. It stays, apart from the dates, if UpdateRank
    /// gets no profile.
    /// </summary>
    public void UpdateAsBeginner()
    {
        (ui.Period.Text, ui.RankingPoint.Text, ui.Order.Text, ui.Standing.Active) = (Nothing, "0", "", true);
        ui.CountToNext?.Text = "";
        SetRank(1);
        SetGameCount(0, 0);
    }

    /// <summary>
    /// Hides the whole standing, so the points, place and counts need no reset.
    /// </summary>
    public void Clear()
    {
        (ui.Period.Text, ui.Standing.Active) = (Nothing, false);
        SetRank(0);
    }

    /// <summary>Rank 0 is none.</summary>
    public void SetRank(int rank)
    {
        ui.RankIcon.UpdateIcon(rank);
        // Rank 0 has no name to look up, so the label is blanked instead.
        ui.RankName.Text = rank == 0 ? "" : LocalizeUtil.GetRankName(rank);
    }

    public void SetRankingPoint(int score) => ui.RankingPoint.Text = Points(score);

    public void SetGameCount(int total, int win)
    {
        ui.TotalCount.Text = LocalizedString.ReplaceWithKey("rk_total_count", "count", total);
        ui.WinCount.Text = LocalizedString.ReplaceWithKey("rk_win_count", "count", win);
        // Multiplies before dividing and rounds down: 2 wins of 3 give 200 / 3 = 66. The long
        // keeps the product from overflowing, and no games give 0 rather than a division by zero.
        ui.WinPercentage.Text = $"{(total == 0 ? 0 : win * 100L / total)}%";
    }
}
