/*
 * Connects the home layout to HomeEvent in both directions: clicks and flicks go out as events,
 * and the Update methods bring ids and counts back in. A stone or decoration can change at once or
 * through a routine that slides the old one out, swaps it and slides the new one in. The target id
 * is kept in a field, so that the matching Finish method can cut the routine short and still land
 * on the right picture. Starting either animated change first finishes both kinds, so the two
 * routines do not overlap.
 */
namespace Trovik;

/// <summary>Raises the home screen's actions, and shows the stone, the coins and the counters.</summary>
internal sealed class HomeView(HomeLayout ui, HomeEvent events) : Window(ui.View)
{
    private const float StoneOutDuration = 0.2f;
    private const float StoneInDuration = 0.4f;

    // Each is measured from the place of rest.
    // Left and right are the stone's own as it faces the player, so it leaves the way that it was flicked.
    private static readonly Vector2 StoneLeftPosition = new(480, 0);
    private static readonly Vector2 StoneRightPosition = new(-480, 0);
    private static readonly Vector2 DecoUpPosition = new(0, 70);
    private static readonly Vector2 DecoDownPosition = new(0, -70);

    private static readonly Func<float, float> StoneOutCurve = Easing.Quadratic.In;
    /// <summary>
    /// Back.Out runs past 1 before it settles there, so entry * (1 - t) changes sign for a moment
    /// and the newcomer overshoots its place of rest.
    /// </summary>
    private static readonly Func<float, float> StoneInCurve = Easing.Back.Out;

    private readonly List<IDisposable> _disposables = [];
    private Routine? _stoneAnimation;
    private Routine? _decoAnimation;
    /// <summary>
    /// Read by the routine at the swap and by the Finish method on a cut, so it has to be set
    /// before the routine starts.
    /// </summary>
    private int _animatingStoneId;
    private int _animatingDecoId;

    /// <summary>
    /// Setting the offset to zero matters when an animation was cut halfway, as the stone would
    /// otherwise stay off centre.
    /// </summary>
    public void UpdateStone(int stoneId)
    {
        ui.CurrentStone.UpdateStoneIcon(stoneId);
        ui.CurrentStone.Slide(Vector2.Zero);
        ui.Card.Show(MasterData.Instance.Stone.ByID(stoneId));
    }

    /// <summary>
    /// Offset and alpha are both restored, because a cut animation can leave the decoration moved
    /// and half faded.
    /// </summary>
    public void UpdateDeco(int decoId)
    {
        ui.CurrentStone.UpdateDecoIcon(decoId);
        ui.CurrentStone.LiftDeco(Vector2.Zero, alpha: 1);
    }

    public void UpdateStoneWithAnimation(int stoneId, bool changeForward)
    {
        // This must come before the new id is stored: it finishes a running change with the id
        // still in the field, which would otherwise already be the next one.
        BeginChange();
        _animatingStoneId = stoneId;
        _stoneAnimation = StartRoutine(changeForward
            ? ChangeStone(StoneLeftPosition, StoneRightPosition)
            : ChangeStone(StoneRightPosition, StoneLeftPosition));
    }

    public void UpdateDecoWithAnimation(int decoid, bool changeForward)
    {
        BeginChange();
        _animatingDecoId = decoid;
        // Forward sends the old decoration out to -70 and brings the new one in from 70; backward
        // mirrors that.
        _decoAnimation = StartRoutine(changeForward
            ? ChangeDeco(DecoDownPosition, DecoUpPosition)
            : ChangeDeco(DecoUpPosition, DecoDownPosition));
    }

    public void FinishStoneAnimation()
    {
        // When nothing is running the method leaves the view alone, so that an old id, or the
        // initial 0, is not applied over the current stone.
        if (!_stoneAnimation.IsRunning())
            return;
        _stoneAnimation.Stop();
        UpdateStone(_animatingStoneId);
    }

    public void FinishDecoAnimation()
    {
        if (!_decoAnimation.IsRunning())
            return;
        _decoAnimation.Stop();
        UpdateDeco(_animatingDecoId);
    }

    public void UpdateDailyPlayBonusPopup()
    {
        var (user, rules) = (UserData.Instance, MasterData.Instance.Constant);
        CountDown(ui.NormalPlayBonusPopup,
            user.DailyNormalMatchCount, rules.daily_rating_game_required_count, rules.daily_rating_game_reward_count);
        CountDown(ui.PrivateMatchBonusPopup,
            user.DailyPrivateMatchCount, rules.daily_private_game_required_count, rules.daily_private_game_reward_count);

        // With 3 matches required and 2 rewards a day, 4 played gives 3 - 4 % 3 = 2 to go, and 3
        // played gives 3, the full way to the second reward. From 6 on, the day's rewards are used
        // up and Show is not called. The test for required > 0 also keeps the remainder from
        // dividing by zero.
        static void CountDown(HomeDailyPlayBonusPopup counter, int played, int required, int rewards)
        {
            if (required > 0 && played < required * rewards)
                counter.Show(required - played % required);
        }
    }

    public void ShowStamina() => ui.StaminaView.Show();

    /// <summary>Null shows the built-in picture.</summary>
    public void UpdateBanner(Sprite? banner) => ui.InfoButton.UpdateImage(banner);

    protected override void OnCreated()
    {
        ui.SettingButton.onClick += () => events.OnOpenSetting?.Invoke();
        ui.SnsButton.onClick += () => events.OnOpenSNS?.Invoke();
        ui.CouponButton.onClick += () => events.OnOpenCoupon?.Invoke();
        ui.ShopButton.onClick += () => events.OnOpenShop?.Invoke();
        ui.RankingButton.onClick += () => events.OnOpenRanking?.Invoke();
        ui.PlayButton.onClick += () => events.OnPlayCurling?.Invoke();
        ui.PrivateMatchButton.onClick += () => events.OnOpenPrivateMatch?.Invoke();
        ui.WatchVideoButton.onClick += () => events.OnWatchMovie?.Invoke();
        ui.StoneForwardButton.onClick += () => events.OnStoneChanged?.Invoke(true);
        ui.StoneBackwardButton.onClick += () => events.OnStoneChanged?.Invoke(false);
        ui.DecoForwardButton.onClick += () => events.OnDecoChanged?.Invoke(true);
        ui.DecoBackwardButton.onClick += () => events.OnDecoChanged?.Invoke(false);
        // A flick to the right means the same as the forward arrow, and so does a flick down for
        // decorations.
        ui.SwipeArea.OnFlickedHorizontal += way => events.OnStoneChanged?.Invoke(way == HomeSwipeArea.HorizontalDirection.Right);
        ui.SwipeArea.OnFlickedVertical += way => events.OnDecoChanged?.Invoke(way == HomeSwipeArea.VerticalDirection.Down);

        // The subscription is kept for OnDestroyed to dispose, or the coin value would go on
        // calling a view that is gone.
        _disposables.Add(UserData.Instance.Coin.Subscribe(coins => ui.Coin.UpdateValue(coins, animate: false)));
        // Handlers run in the order they were added, so a running change lands first and the cheer
        // comes from the final stone.
        OnPreHide += FinishChanges;
        OnPreHide += ui.CurrentStone.Cheer;
    }

    protected override void OnDestroyed() => _disposables.ForEach(disposable => disposable.Dispose());

    private void FinishChanges()
    {
        FinishStoneAnimation();
        FinishDecoAnimation();
    }

    /// <summary>
    /// Both kinds are finished, not just the one about to change, since they move parts of the same
    /// stone picture.
    /// </summary>
    private void BeginChange()
    {
        FinishChanges();
        AudioManager.Instance.PlaySE(Sounds.StoneSwap);
    }

    private IEnumerator ChangeStone(Vector2 exit, Vector2 entry)
    {
        yield return Tweens.Over(StoneOutDuration, t => ui.CurrentStone.Slide(exit * t), StoneOutCurve);
        // The swap falls between the two tweens, when the old stone is 480 away from rest.
        // UpdateStone also resets the offset, and the next tween then starts from the entry side.
        UpdateStone(_animatingStoneId);
        ui.CurrentStone.Cheer();
        yield return Tweens.Over(StoneInDuration, t => ui.CurrentStone.Slide(entry * (1 - t)), StoneInCurve);
    }

    private IEnumerator ChangeDeco(Vector2 exit, Vector2 entry)
    {
        yield return Tweens.Over(StoneOutDuration, t => ui.CurrentStone.LiftDeco(exit * t, 1 - t), StoneOutCurve);
        UpdateDeco(_animatingDecoId);
        if (_animatingDecoId != 0)
            ui.CurrentStone.Cheer();
        // Alpha is 2 * t, so the decoration is fully opaque at half of the eased progress, before
        // it has come to rest.
        yield return Tweens.Over(StoneInDuration, t => ui.CurrentStone.LiftDeco(entry * (1 - t), 2 * t), StoneInCurve);
    }
}
