namespace Trovik;

/// <summary>The player has stopped looking for an opponent: leaves the room and the service, and goes home.</summary>
public sealed class CurlingFSM_CancelMatching(CurlingPresenter presenter) : CurlingFSM(presenter)
{
    private const float HomeDelay = 1;

    private Routine? _goingHome;

    public override void OnStarted()
    {
        Presenter.Rooms.CloseAndHideRoom();
        if (!Presenter.LeaveRoom())
            Leave();
    }

    public override bool IsEnableSendStamp() => false;

    public override void OnRoomLeft() => Leave();

    private void Leave()
    {
        Presenter.Disconnect();
        _goingHome ??= Presenter.DelayUnscaled(HomeDelay, GotoHome);
    }
}
