namespace Trovik;

/// <summary>The hub of the game: the player's stone on the rink, and the ways to everything else.</summary>
public sealed class Home : UIGroup
{
    private readonly HomeEvent _event = new();
    private readonly HomePresenter _presenter;

    private Home(HomeLayout ui) : base(ui.Root)
    {
        Scope.Set(_event);
        var view = new HomeView(ui, _event);
        view.OnPostHide += PopSelf;
        _presenter = new HomePresenter(ui, view, _event);
    }

    public static void Build(Scene scene) => scene.Ui.Add(new Home(new HomeLayout()));

    public void Open() => _presenter.Open();

    public override void OnBack() => _event.OnBack?.Invoke();

    protected override void OnDestroyed()
    {
        if (HomeEvent.Instance == _event)
            Scope.Remove<HomeEvent>();
    }
}
