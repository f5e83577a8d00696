namespace Trovik;

/// <summary>The two ways into a match with a friend.</summary>
internal sealed class PrivateMatchView(PrivateMatchLayout ui, PrivateMatchEvent events) : Window(ui.Dialog.Node)
{
    protected override void OnCreated()
    {
        ui.Close.onClick += () => events.OnBack?.Invoke();
        ui.Dialog.Backdrop.OnClicked += () => events.OnBack?.Invoke();
        ui.CreateRoom.onClick += () => events.OnCreateRoom?.Invoke();
        ui.InputRoomId.onClick += () => events.OnInputRoomId?.Invoke();
    }
}
