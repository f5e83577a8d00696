/*
 * Keeps the two callbacks given to Open and runs the chosen one only after the popup has hidden.
 * Creating a room closes the popup directly, while joining first opens the number pad on top of
 * it.
 */
namespace Trovik;

/// <summary>Closes the friends popup, and then passes the choice on.</summary>
internal sealed class PrivateMatchPresenter(PrivateMatchView view, PrivateMatchEvent events) : Presenter(view.Node)
{
    private Action? _onCreateRoom;
    private Action<string>? _onJoinRoom;

    public void Open(Action onCreateRoom, Action<string> onJoinRoom)
    {
        (_onCreateRoom, _onJoinRoom) = (onCreateRoom, onJoinRoom);
        view.Show();
    }

    protected override void OnCreated()
    {
        events.OnBack += OnBack;
        events.OnCreateRoom += OnCreateRoom;
        events.OnInputRoomId += OnInputRoomId;
    }

    private void OnBack() => view.Hide(forceHide: true);

    private void OnCreateRoom() => CloseThen(_onCreateRoom);

    private void OnInputRoomId()
    {
        var pad = GlobalCanvas.UIStack.PushTemplate(PrivateMatchInputWindow.Create);
        pad.OnJoinRoom += OnJoinRoom;
        pad.Show();
    }

    private void OnJoinRoom(string roomId) => CloseThen(() => _onJoinRoom?.Invoke(roomId));

    private void CloseThen(Action? choice)
    {
        // Added before Hide, so that it is in place when the hiding ends. A null choice adds
        // nothing.
        view.OnPostHide += choice;
        view.Hide(forceHide: true);
    }
}
