/*
 * Puts the shop scene together. Build makes one ShopEvent and hands it to both view and screen, so
 * that the presenter hears what the view reports; the screen also registers it in the scope for as
 * long as it lives.
 */
namespace Trovik;

/// <summary>The scene in which coins buy stones and decorations, and money buys coins.</summary>
public sealed class Shop : ScreenPopup
{
    private readonly ShopEvent _event;
    private readonly ShopPresenter _presenter;

    private Shop(ShopView view, ShopEvent events) : base(view, events)
    {
        _event = Scope.Set(events);
        _presenter = new ShopPresenter(view, events);
    }

    public static void Build(Scene scene)
    {
        var events = new ShopEvent();
        scene.Ui.Add(new BGMSetting(new Node("Music"), Music.Home));
        scene.Ui.Add(new Shop(new ShopView(new ShopLayout(), events), events));
    }

    public void Open() => _presenter.Open();

    protected override void OnDestroyed()
    {
        // Removes the registration only if it is still this screen's own, so a shop that has since
        // registered another keeps it.
        if (ShopEvent.Instance == _event)
            Scope.Remove<ShopEvent>();
    }
}
