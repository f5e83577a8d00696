/*
 * Ties together the shop's data, its view and one delegate per tab. The constructor connects the
 * player's requests to handlers, and OnStart opens the last used tab and asks the server for the
 * purchase status. As the source of the scrollers, it passes their questions on to the delegate of
 * the open tab, together with the shared ShopData. OnBuyItem looks up the offer and sends it
 * either to the store or to the server, and a successful purchase from the server is stored in
 * UserData before the lists are rebuilt.
 */
namespace Trovik;

/// <summary>Runs the shop: its tabs and lists, and purchases for coins. Coin packs are in the file beside this one.</summary>
internal sealed partial class ShopPresenter : Presenter, IScrollerSource
{
    private const int LastStoneWithAchievement = 7;

    private readonly ShopData _data = new();
    private ShopTabType _currentTab;
    /// <summary>
    /// The opening request, a purchase for coins or a purchase from the store, whichever was
    /// started last. OnBuyItem does nothing while it runs.
    /// </summary>
    private Routine? _connectingRoutine;
    private ShopStoneDelegate? _stoneDelegate;
    private ShopDecoDelegate? _decoDelegate;
    private ShopCoinDelegate? _coinDelegate;
    /// <summary>
    /// One of the three above, for the open tab; null until the first OnChangeTab, when the
    /// scroller methods report no cells.
    /// </summary>
    private ShopDelegate? _delegate;

    public ShopPresenter(ShopView view, ShopEvent events) : base(view.Node)
    {
        ShopView = view;
        events.OnBack += OnBack;
        events.OnGotoHome += OnGotoHome;
        events.OnChangeTab += OnChangeTab;
        events.OnBuyDeco += index => OnBuyItem(ShopTabType.Deco, index);
        events.OnWatchMovie += OnWatchMovie;
        events.OnTokuteisyoutorihiki += OnTokuteisyoutorihiki;
        events.OnSikinnkessai += OnSikinkessai;
        events.OnOpenPaidItemDetail += OnOpenPaidItemDetail;
    }

    public ShopView ShopView { get; }

    public void Open() => ShopView.Show();

    public int GetNumberOfCells(Scroller scroller) => _delegate?.GetNumberOfCells(_data) ?? 0;

    public float GetCellViewSize(Scroller scroller, int dataIndex) => _delegate?.GetCellViewSize(_data, dataIndex) ?? 0;

    public ScrollerCell GetCellView(Scroller scroller, int dataIndex, int cellIndex) =>
        _delegate?.GetCellView(_data, dataIndex) ?? scroller.GetCellView(ShopEmptyCell.Create);

    public void OnScrollChanged(bool scrolling)
    {
        if (scrolling)
            _delegate?.OnScrollBegin();
        else
            _delegate?.OnScrollEnd();
    }

    /// <summary>
    /// The index is a place in the tab's list as it is now, and not an item id. An index outside
    /// the list finds no offer and is ignored.
    /// </summary>
    public void OnBuyItem(ShopTabType tab, int cellIndex)
    {
        if (_connectingRoutine.IsRunning() || _data.GetCellList(tab)?.ElementAtOrDefault(cellIndex) is not { } offer)
            return;
        if (tab == ShopTabType.Coin)
            BuyCoin(offer);
        else
            BuyItem(offer);
    }

    protected override void OnCreated() => GlobalCanvas.AdManager.BannerHandler = new DefaultAdBannerHandler();

    protected override void OnStart()
    {
        OnChangeTab(UserData.Instance.LastOpenedShopTab);
        _connectingRoutine = StartRoutine(SendPurchaseInfoApi());
    }

    protected override void OnDestroyed()
    {
        GlobalCanvas.AdManager.BannerHandler = null;
        // OnStart reads this back, so the shop opens next time on the tab that was left.
        UserData.Instance.LastOpenedShopTab = _currentTab;
    }

    // The common way to the title would take the banner along.
    protected override void OnMaintenance(ApiRequest request) => TransitionTo(SceneName.Title);

    private static void TransitionTo(string sceneName)
    {
        GlobalCanvas.AdManager.ReleaseBanner();
        GlobalCanvas.Transition(sceneName);
    }

    private static void OnGotoHome() => TransitionTo(SceneName.Home);

    private static void OnBack()
    {
        if (GlobalCanvas.IsBlocking)
            return;
        // Dropped before the transition starts, so that a further press is not led here by this
        // handler.
        GlobalCanvas.RegisterOnBackHandler(null);
        OnGotoHome();
    }

    /// <summary>
    /// Called by the tab bar, by OnStart and by the coin shortage window, so it also has to move
    /// the tab bar itself, through ActivateTab.
    /// </summary>
    private void OnChangeTab(ShopTabType type)
    {
        _currentTab = type;
        // This goes to the delegate of the tab being left, so it must come before _delegate is
        // replaced. The decoration tab uses it to close its detail view.
        _delegate?.OnChangeTab(type);
        var list = ShopView.ListOf(type);
        // A delegate is made on the first visit to its tab and used again on later ones.
        _delegate = type switch
        {
            ShopTabType.Deco => _decoDelegate ??= new ShopDecoDelegate(this, list),
            ShopTabType.Coin => _coinDelegate ??= new ShopCoinDelegate(this, list),
            _ => _stoneDelegate ??= new ShopStoneDelegate(this, list),
        };
        ShopView.ActivateTab(type);
        Reload(refreshData: false);
    }

    private void Reload(bool refreshData)
    {
        // Without this the delegate lays out the cached offers again, which is enough for a change
        // of tab. After a purchase the cache has to go, or the bought item would still be listed.
        if (refreshData)
            _data.Reload();
        _delegate?.Reload();
        // The pattern matches an empty list but not null. On the coin tab, the legal links do not
        // count as offers.
        ShopView.UpdateSoldout(_data.GetCellList(_currentTab) is []);
    }

    private void OnWatchMovie()
    {
        if (!UserData.Instance.IsEnableToWatchVideo(VideoRewardType.Shop))
        {
            GlobalCanvas.UIStack.PushTemplate(ShopVideoNotWatchableWindow.Create).Show();
            return;
        }

        var window = GlobalCanvas.UIStack.PushTemplate(ShopVideoWatchableWindow.Create);
        window.OnSucceeded = window.Hide;
        window.ReportFailuresTo(this);
        window.Show(VideoRewardType.Shop);
    }

    private void BuyItem(ShopCellData data)
    {
        // With a price of 500 and a balance of 350 the shortage is 150, and the window offers the
        // way to the coin tab. With a balance of 500 it is 0, and the purchase goes on to the
        // confirmation.
        var shortage = data.Price - UserData.Instance.Coin.Value;
        if (shortage > 0)
        {
            GlobalCanvas.UIStack.PushTemplate(ShopCoinShortageWindow.Create).Open(shortage, () => OnChangeTab(ShopTabType.Coin));
            return;
        }

        var name = LocalizeUtil.GetItemName(data.ItemType, data.Id);
        // Nothing is sent until the player confirms, and only then is the routine recorded as
        // running.
        OpenConfirm("", LocalizedString.ReplaceWithKey("sh_confirm_buy_item", "item", name),
            () => _connectingRoutine = StartRoutine(SendBuyApi(data.ItemType, data.Id)));
    }

    private IEnumerator SendPurchaseInfoApi()
    {
        // Both scopes end with the routine, on the early exit after an error as well.
        using var connecting = new ConnectingScope();
        using var request = ApiRequest.Create(ApiType.Purchase);
        yield return request.Send();
        GlobalCanvas.HideLoading();
        if (!request.TryRead(out ApiResponseSchema.PurchaseApi? response))
        {
            // The shop cannot go on without this reply, so closing the error leads to the title.
            OpenApiErrorPopup(request, () => TransitionTo(SceneName.Title));
            yield break;
        }

        _data.UpdateFromResponse(response);
        DateUtil.SetServerTime(response.now);
        UserData.Instance.UpdatePurchaseFeatureStatus(response.purchasable_feature_status);
        GlobalCanvas.AdManager.UpdateBannerVisibility();
        UserData.Instance.UpdateVideoRewardStatus(response.daily_video_reward_statuses);
        PlayTransitionVoice(SceneName.Shop);
        // Registered last, so a failed request leaves no back handler of the shop behind.
        GlobalCanvas.RegisterOnBackHandler(OnBack);
    }

    private IEnumerator SendBuyApi(ItemType itemType, int itemId)
    {
        using var connecting = new ConnectingScope();
        using var request = ApiRequest.Create(
            ApiType.ShopBuy, new ApiRequestSchema.ShopBuyApi { type_id = (int)itemType, extra_type_id = itemId });
        yield return request.Send();
        if (!request.TryRead(out ApiResponseSchema.ShopBuyApi? response))
        {
            // The player stays in the shop here, with lists that are built anew.
            OpenApiErrorPopup(request, () => Reload(refreshData: true));
            yield break;
        }

        UserData.Instance.UpdateProfile(response.profile);
        UserData.Instance.UpdateVirtualCurrency(response.virtual_currency);
        // Has to follow the two updates above, since the lists are built from what UserData says
        // the player owns. A stone that depends on the one just bought can appear now.
        Reload(refreshData: true);
        AudioManager.Instance.PlaySE(Sounds.Purchase);
        ShopView.Celebrate(itemType, itemId);
        // Stones 1 to 7 count, and stone 8 does not. The type is tested too, because a decoration
        // may have the same id.
        if (itemType == ItemType.Stone && itemId is >= 1 and <= LastStoneWithAchievement)
            ExternalSdk.PlayGames.UpdateAchivement();
        ExternalSdk.Tracking.TrackBuyItem(itemType, itemId);
        _delegate?.OnBuyFinished();
    }
}
