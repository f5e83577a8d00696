/*
 * Turns clicks into PrivateMatchEvent calls, with the close button and the backdrop both raising
 * OnBack; handlers are looked up at the click, so they may be attached later.
 */
namespace Trovik;

/// <summary>The two ways into a match with a friend.</summary>
internal sealed class PrivateMatchView(PrivateMatchLayout ui, PrivateMatchEvent events) : Window(ui.Dialog.Node)
{
    protected override void OnCreated()
    {
        ui.CloseButton.onClick += () => events.OnBack?.Invoke();
        ui.Dialog.Backdrop.OnClicked += () => events.OnBack?.Invoke();
        ui.CreateRoomButton.onClick += () => events.OnCreateRoom?.Invoke();
        ui.InputRoomIdButton.onClick += () => events.OnInputRoomId?.Invoke();
    }
}
