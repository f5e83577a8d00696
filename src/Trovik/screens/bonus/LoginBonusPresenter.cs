/*
 * Drives the popup from the spin to the applied balance. Open stores the bonus and its balance and
 * starts the view's spin; the end of the spin raises OnFinishedRoulette, which pushes the result
 * window. From there the player either closes the popup or watches a video, after which a second
 * prize is requested and goes through Open again.
 */
namespace Trovik;

/// <summary>Runs the roulette, shows its prize, and offers one more spin for a video.</summary>
internal sealed class LoginBonusPresenter : Presenter
{
    private readonly LoginBonusView _view;
    private readonly RewardedVideo _video;
    private Definition.LoginBonus? _bonus;
    private Definition.VirtualCurrency? _resultVirtualCurrency;
    /// <summary>
    /// Set when the video is started and not reset here, so the result of the second spin comes
    /// without the offer.
    /// </summary>
    private bool _watchedMovie;

    public LoginBonusPresenter(LoginBonusView view, LoginBonusEvent events) : base(view.Node)
    {
        _view = view;
        _video = new RewardedVideo(Node)
        {
            OnWatched = () => StartRoutine(ReceiveSecondPrize()),
            OnLeftEarly = Close,
            OnFailed = () => OpenMessageWithLocalizedKey("", "lb_fail_play_movie", Close),
        };
        events.OnFinishedRoulette += OnFinishedRoulette;
    }

    public void Open(Definition.LoginBonus loginBonus, Definition.VirtualCurrency virtualCurrency)
    {
        (_bonus, _resultVirtualCurrency) = (loginBonus, virtualCurrency);
        _view.Show(loginBonus);
    }

    private void Close() => _view.Hide(forceHide: true);

    private void ApplyBalance()
    {
        if (_resultVirtualCurrency != null)
            UserData.Instance.UpdateVirtualCurrency(_resultVirtualCurrency);
    }

    private void OnFinishedRoulette()
    {
        // Covers a missing bonus as well as an index outside the list.
        if (_bonus?.items.ElementAtOrDefault(_bonus.index) is not { } prize)
        {
            // There is nothing to present, but whatever was granted is in the balance.
            ApplyBalance();
            Close();
            return;
        }

        var result = GlobalCanvas.UIStack.PushTemplate(LoginBonusResult.Create);
        // Subscribed before the player's choice adds its own step, so the balance is applied
        // first. On the video path this happens before the second Open replaces the stored
        // balance.
        result.OnPoppedFromStack += ApplyBalance;
        result.OnReceived = () => HideResultAnd(Close);
        result.OnWatchMovie = () => HideResultAnd(OnWatchMovie);
        result.Show((ItemType)prize.type_id, prize.extra_type_id, prize.amount, enableToWatchMovie: !_watchedMovie);

        // The next step waits until the result has left the stack, so closing or starting the
        // video does not overlap its hiding.
        void HideResultAnd(Action next)
        {
            result.OnPoppedFromStack += next;
            result.Hide();
        }
    }

    private void OnWatchMovie()
    {
        _watchedMovie = true;
        _video.Play();
    }

    private IEnumerator ReceiveSecondPrize()
    {
        // The request names the day of the first bonus, so without one there is nothing to ask
        // for.
        if (_bonus is not { } first)
            yield break;
        using var connecting = new ConnectingScope();
        using var request = ApiRequest.Create(
            ApiType.ReceiveLoginBonus, new() { ["year"] = first.year, ["month"] = first.month, ["day"] = first.day });
        yield return request.Send();
        if (!request.TryRead(out ApiResponseSchema.ReceiveLoginBonusApi? response))
        {
            OpenApiErrorPopup(request, Close);
            yield break;
        }

        UserData.Instance.UpdateProfile(response.profile);
        // Replaces the stored bonus and balance and spins again in the view that is still open.
        Open(response.login_bonus, response.virtual_currency);
    }
}
