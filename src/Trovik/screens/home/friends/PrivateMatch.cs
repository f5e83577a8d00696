namespace Trovik;

/// <summary>The popup for a match with a friend: make a room, or join theirs. It only reports the choice.</summary>
public sealed class PrivateMatch : ScreenPopup
{
    private readonly PrivateMatchEvent _event;
    private readonly PrivateMatchPresenter _presenter;

    private PrivateMatch(PrivateMatchView view, PrivateMatchEvent events) : base(view, events) =>
        (_event, _presenter) = (Scope.Set(events), new PrivateMatchPresenter(view, events));

    public static PrivateMatch Create()
    {
        var events = new PrivateMatchEvent();
        return new PrivateMatch(new PrivateMatchView(new PrivateMatchLayout(), events), events);
    }

    /// <summary>The chosen action runs once the popup has left the stack.</summary>
    public void Open(Action onCreateRoom, Action<string> onJoinRoom) => _presenter.Open(onCreateRoom, onJoinRoom);

    protected override void OnDestroyed()
    {
        if (PrivateMatchEvent.Instance == _event)
            Scope.Remove<PrivateMatchEvent>();
    }
}
