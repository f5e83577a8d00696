namespace Trovik;

/// <summary>The player has stopped looking for an opponent: leaves the room and the service, and goes home.</summary>
public sealed class CurlingFSM_CancelMatching(CurlingPresenter presenter) : CurlingFSM(presenter)
{
    private const float HomeDelay = 1;

    private Routine? _goingHome;

    public override void OnStarted()
    {
        _presenter.Rooms.CloseAndHideRoom();
        if (!_presenter.LeaveRoom())
            Leave();
    }

    public override bool IsEnableSendStamp() => false;

    public override void OnRoomLeft() => Leave();

    private void Leave()
    {
        _presenter.Disconnect();
        _goingHome ??= _presenter.DelayUnscaled(HomeDelay, GotoHome);
    }
}
