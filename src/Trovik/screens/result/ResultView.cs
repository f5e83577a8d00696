/*
 * Turns the result data into texts and pictures on the layout and passes clicks on as events. Show
 * fills everything without animation; the presenter then calls the bonus methods, which open a
 * popup and count the coins up a little later. The video offer has its own routine, which keeps
 * the disabled plate in view until the time is up.
 */
using System.Globalization;

namespace Trovik;

/// <summary>Shows the outcome and what it paid, adds the bonuses, and counts down to the next reward video.</summary>
internal sealed class ResultView(ResultLayout ui, ResultEvent events) : Window(ui.Root)
{
    private const double BonusCountDelay = 0.5;

    private Routine? _movieButtonRoutine;
    /// <summary>
    /// The highest total given to the card so far. Show sets it, and RaiseTotalCoin never lets it
    /// fall.
    /// </summary>
    private int _totalCoin;

    public void Show(ResultData data)
    {
        ui.Stage.Show(data.Result, data.PlayerStoneId, data.PlayerDecoId);

        var card = ui.Card;
        card.PlayerName.Text = data.PlayerName;
        card.RankIcon.UpdateIcon(data.RankAfterPlay);
        card.RankName.Text = LocalizeUtil.GetRankName(data.RankAfterPlay);
        card.ContinuousWinCount.Text =
            LocalizedString.ReplaceWithKey("cu_continuous_win_count", "count", data.ContinuousWinCountAfterPlay);
        // The formatter goes in before the value, so that the first text drawn is already in the
        // right form.
        card.GainedCoin.IntTextCallback = coins => LocalizedString.ReplaceWithKey("cu_gained_coin_count", "count", coins);
        card.GainedCoin.UpdateValue(data.GainedCoin, animate: false);
        card.TotalCoin.IntTextCallback = LocalizeUtil.GetNumberWithSeparator;
        card.TotalCoin.UpdateValue(_totalCoin = data.TotalCoinAfterPlay, animate: false);
        // The format puts a sign on every number: 12 gives +12, -5 gives -5 and 0 gives +0.
        card.GainedScore.Text = LocalizedString.ReplaceWithKey(
            "cu_gained_score_count", "count", data.GainedRankingPoint.ToString("+0;-0", CultureInfo.InvariantCulture));
        card.TotalScore.Text = LocalizeUtil.GetNumberWithSeparator(data.RankingPointAfterPlay);
        card.StaminaIcon.Active = data.HasStaminaBonus;

        // The cast drops fractions of a second.
        UpdateMovieButton((int)data.CalcRemainSecondsToWatchReward());
        Show();
    }

    /// <summary>Offers the video, at once or after a countdown.</summary>
    public void UpdateMovieButton(int remainSec)
    {
        // Stops any earlier countdown first; two of them would write to the same label and the
        // older could offer the video too soon.
        DisableMovieButton();
        _movieButtonRoutine = StartRoutine(CountDownToMovie(remainSec));
    }

    /// <summary>
    /// Used both as the first step of a countdown and as the final state when no video is to be
    /// had, hence the fixed text.
    /// </summary>
    public void DisableMovieButton()
    {
        _movieButtonRoutine?.Stop();
        OfferMovie(false);
        ui.MovieButtonText.Text = LocalizedString.Get("cu_result_no_video");
    }

    public void ShowStaminaBonus(int staminaBonusPercentage, int totalGainedCoin, int totalCoin)
    {
        // The percentage is of the whole pay, so 120 is announced as a bonus of 20.
        ui.StaminaBonusPopup.Show(LocalizedString.ReplaceWithKey("cu_result_stamina_bonus", "num", staminaBonusPercentage - 100));
        CountBonus(totalGainedCoin, totalCoin);
    }

    public void ShowDailyBonus(int dailyBonus, int totalGainedCoin, int totalCoin)
    {
        ui.DailyBonusPopup.Show(LocalizedString.ReplaceWithKey("cu_result_daily_bonus", "num", dailyBonus));
        CountBonus(totalGainedCoin, totalCoin);
    }

    /// <summary>The balance only rises here: a bonus held up by a slow advert must not take a video's coins off it.</summary>
    public void RaiseTotalCoin(int totalCoin) =>
        ui.Card.TotalCoin.UpdateValue(_totalCoin = Math.Max(_totalCoin, totalCoin), animate: true);

    protected override void OnCreated()
    {
        // The event is looked up at each click, so handlers may be added after the view is
        // created, and a click without a handler does nothing.
        ui.MovieButton.onClick += () => events.OnWatchMovie?.Invoke();
        ui.RetryButton.onClick += () => events.OnRetry?.Invoke();
        ui.RankingButton.onClick += () => events.OnGotoRanking?.Invoke();
        ui.ShopButton.onClick += () => events.OnGotoShop?.Invoke();
        ui.HomeButton.onClick += () => events.OnGotoHome?.Invoke();
        ui.SnsButton.onClick += () => events.OnSnsShare?.Invoke();
    }

    /// <summary>
    /// Hours appear only from 3600 seconds on: 3725 gives 01:02:05, while 125 gives 02:05.
    /// </summary>
    private static string FormatTime(int seconds) => seconds >= 3600
        ? $"{seconds / 3600:D2}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}"
        : $"{seconds / 60:D2}:{seconds % 60:D2}";

    /// <summary>
    /// The gained figure takes the new sum as given, but the total goes through RaiseTotalCoin, as
    /// a video may have lifted it higher during the delay.
    /// </summary>
    private void CountBonus(int totalGainedCoin, int totalCoin) => this.DelayUnscaled(BonusCountDelay, () =>
    {
        ui.Card.CelebrateBonus();
        ui.Card.GainedCoin.UpdateValue(totalGainedCoin, animate: true);
        RaiseTotalCoin(totalCoin);
    });

    private IEnumerator CountDownToMovie(int remainSec)
    {
        // Measuring against a fixed end keeps delays between frames from adding up. Zero or less
        // skips the loop and offers the video at once.
        var end = Time.Now + remainSec;
        while (Time.Now < end)
        {
            var shown = (int)(end - Time.Now);
            ui.MovieButtonText.Text = LocalizedString.ReplaceWithKey("cu_reward_remain_sec", "remain", FormatTime(shown));
            // Sleeps until the shown number is out of date. With 89.4 seconds left the label reads
            // 89, and the wait lasts until 89 remain.
            yield return Wait.Until(() => Time.Now >= end - shown);
        }

        OfferMovie(true);
    }

    /// <summary>
    /// The only place that switches the two, so exactly one is active after each call.
    /// </summary>
    private void OfferMovie(bool isOffered) =>
        (ui.MovieButton.Node.Active, ui.DisabledMovieButton.Active) = (isOffered, !isOffered);
}
