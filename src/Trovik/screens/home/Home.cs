namespace Trovik;

/// <summary>The hub of the game: the player's stone on the rink, and the ways to everything else.</summary>
public sealed class Home : ScreenPopup
{
    private readonly HomeEvent _event;
    private readonly HomePresenter _presenter;

    private Home(HomeLayout ui, HomeView view, HomeEvent events) : base(view, events) =>
        (_event, _presenter) = (Scope.Set(events), new HomePresenter(ui, view, events));

    public static void Build(Scene scene)
    {
        var (ui, events) = (new HomeLayout(), new HomeEvent());
        _ = new Home(ui, new HomeView(ui, events), events);
        scene.Ui.Add(ui.Root);
    }

    public void Open() => _presenter.Open();

    protected override void OnDestroyed()
    {
        if (HomeEvent.Instance == _event)
            Scope.Remove<HomeEvent>();
    }
}
