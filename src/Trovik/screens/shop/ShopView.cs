/*
 * Turns button presses into calls on ShopEvent, and offers the presenter methods that change what
 * the page shows. It takes no decisions about tabs itself: a chosen tab goes out as an event, and
 * the presenter answers by calling ActivateTab and UpdateSoldout. The coin balance does not pass
 * through the presenter, since the window subscribes to it in OnCreated and lets go in
 * OnDestroyed.
 */
namespace Trovik;

/// <summary>Raises the shop's actions, and shows the open tab's list and the balance.</summary>
internal sealed class ShopView : Window
{
    private const string BalanceChanged = "Changed";

    private readonly ShopLayout _ui;
    private readonly List<IDisposable> _disposables = [];

    public ShopView(ShopLayout ui, ShopEvent events) : base(ui.Root)
    {
        _ui = ui;
        ui.GotoHomeButton.onClick += () => events.OnGotoHome?.Invoke();
        ui.WatchVideoButton.onClick += () => events.OnWatchMovie?.Invoke();
        // The cast relies on the tabs in ShopLayout being in the order of ShopTabType.
        ui.Tabs.OnChosen += index => events.OnChangeTab?.Invoke((ShopTabType)index);
    }

    public ShopDecoDetailView DecoDetailView => _ui.DecoDetail;

    public Scroller ListOf(ShopTabType type) => _ui.Lists[(int)type];

    public void ActivateTab(ShopTabType type)
    {
        _ui.Tabs.Activate((int)type);
        foreach (var list in _ui.Lists)
            list.Node.Active = list == ListOf(type);
        ListOf(type).Node.Get<Animator>()?.SetTrigger(Constant.Animation.Show);
    }

    public void UpdateSoldout(bool isSoldOut) => _ui.Soldout.Active = isSoldOut;

    public void Celebrate(ItemType itemType, int itemId)
    {
        var item = new ItemIconSprite(210, 176);
        item.Replace(itemType, itemId);
        item.SetPreferredSize();
        Node.Add(new Celebration(item, "sh_bought"));
    }

    protected override void OnCreated()
    {
        var counter = new Animator(_ui.CoinCounter) { [BalanceChanged] = Clips.Punch(_ui.CoinCounter, 0.12f) };
        // The balance belongs to the UserData singleton, so the subscription is kept for disposal;
        // otherwise it would go on calling into a destroyed window.
        _disposables.Add(UserData.Instance.Coin.Subscribe(coins =>
        {
            _ui.Coin.UpdateValue(coins, animate: false);
            counter.SetTrigger(BalanceChanged);
        }));
    }

    protected override void OnDestroyed() => _disposables.ForEach(disposable => disposable.Dispose());
}
