/*
 * Runs the ranking scene: it requests the standings, passes them to the view and serves rows to
 * the scroller. OnCreated subscribes to the player's events, and OnStart shows the view and starts
 * SendApi. Once the reply is read, SendApi updates the user data, fills the view, sets the list's
 * source and opens the first tab. Leaving goes through Transition, whether by button, back key or
 * failed request.
 */
namespace Trovik;

/// <summary>Fetches the standings once a visit, and feeds the top list.</summary>
internal sealed class RankingPresenter(RankingView view, RankingEvent events, Scroller list)
    : Presenter(view.Node), IScrollerSource
{
    /// <summary>
    /// Null until the reply has been read; Rows is empty until then, so the scroller's questions
    /// can be answered at any time.
    /// </summary>
    private RankingData? _data;

    private IReadOnlyList<RankingCellData> Rows => _data?.UserProfiles ?? [];

    public int GetNumberOfCells(Scroller scroller) => Rows.Count;

    public float GetCellViewSize(Scroller scroller, int dataIndex) => RankingCell.Height;

    public ScrollerCell GetCellView(Scroller scroller, int dataIndex, int cellIndex)
    {
        // The scroller supplies the cell, using the factory when it needs a new one, and the cell
        // is then filled for this row.
        var cell = scroller.GetCellView(RankingCell.Create);
        cell.UpdateCell(Rows[dataIndex]);
        return cell;
    }

    protected override void OnCreated()
    {
        events.OnBack += OnBack;
        events.OnGotoHome += OnGotoHome;
        events.OnShareSns += OnShareSns;
        events.OnChangeTab += OnChangeTab;
        events.OnOpenBanner += OnOpenBanner;
        GlobalCanvas.AdManager.BannerHandler = new DefaultAdBannerHandler();
    }

    protected override void OnStart()
    {
        view.Show();
        StartRoutine(SendApi());
    }

    /// <summary>
    /// Takes back the handler that OnCreated set, as the ad manager outlives this scene's
    /// presenter.
    /// </summary>
    protected override void OnDestroyed() => GlobalCanvas.AdManager.BannerHandler = null;

    private static void Transition(string sceneName)
    {
        // The banner is released before the next scene is requested.
        GlobalCanvas.AdManager.ReleaseBanner();
        GlobalCanvas.Transition(sceneName);
    }

    private static void OnBack()
    {
        // Does nothing while the canvas is blocking. The home button calls OnGotoHome directly and
        // skips this check.
        if (!GlobalCanvas.IsBlocking)
            OnGotoHome();
    }

    private static void OnGotoHome() => Transition(SceneName.Home);

    private static void OnShareSns() => GlobalCanvas.UIStack.PushTemplate(SnsShare.Create).Open();

    private static void OnOpenBanner() =>
        GlobalCanvas.OpenWebViewWithUserId(URLManager.LocalizedRankingEvent(Language.Suffix.Japanese));

    private IEnumerator SendApi()
    {
        // Both using declarations last until the routine ends, on the early exit as well as the
        // full path.
        using var connecting = new ConnectingScope();
        using var request = ApiRequest.Create(ApiType.Ranking);
        yield return request.Send();
        GlobalCanvas.HideLoading();
        if (!request.TryRead(out ApiResponseSchema.RankingApi? response))
        {
            // After a failure the popup leads to the title, and the steps below are skipped: no
            // rows, no tab and no back handler.
            OpenApiErrorPopup(request, () => Transition(SceneName.Title));
            yield break;
        }

        var user = UserData.Instance;
        if (response.current_profile != null)
        {
            // Has to come before the reads below: the name and win streak are taken from the user
            // data, and RankingData works out each tier with its current season.
            user.UpdateGameProfile(response.current_profile);
            user.CurrentSeason.UpdateSeason(response.current_season);
        }

        view.UpdatePlayer(user.PlayerName.Value, user.ConsecutiveWinCount);
        view.UpdateCurrentSeason(new UserSeasonData(response.current_season), response.current_profile);
        view.UpdatePreviousSeason(new UserSeasonData(response.previous_season), response.previous_profile);
        // Set before the list gets its source, because the scroller's callbacks read Rows, which
        // comes from this field.
        _data = new RankingData(response.current_top_profiles);
        list.Source = this;
        view.ShowEmptyNote(Rows.Count == 0);

        view.ActivateTab(RankingTabType.OwnRank);
        GlobalCanvas.AdManager.UpdateBannerVisibility();
        // Passes the delegate as it stands now, so it relies on OnCreated having subscribed
        // already.
        GlobalCanvas.RegisterOnBackHandler(events.OnBack);
        PlayTransitionVoice(SceneName.Ranking);
    }

    private void OnChangeTab(RankingTabType type)
    {
        // The page is made active first, and the list is reloaded once it is showing.
        view.ActivateTab(type);
        if (type == RankingTabType.Top10)
            list.ReloadData();
    }
}
