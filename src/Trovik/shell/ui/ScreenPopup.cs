namespace Trovik;

/// <summary>The root of a popup with event, view and presenter: it passes on the back key and goes with its view.</summary>
public abstract class ScreenPopup : UIGroup
{
    private readonly BaseEvent _event;

    protected ScreenPopup(Window view, BaseEvent events) : base(view.Node)
    {
        _event = events;
        view.OnPostHide += PopSelf;
    }

    public override void OnBack() => _event.OnBack?.Invoke();
}
