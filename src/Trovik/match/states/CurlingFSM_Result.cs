using Trovik.Rooms;

namespace Trovik;

/// <summary>
/// Opens the result screen. Online each device first waits to hear that the other has finished too, so that its leaving
/// is not taken for giving up.
/// </summary>
public sealed class CurlingFSM_Result(CurlingPresenter presenter, ApiResponseSchema.FinishCurlingApi response)
    : CurlingFSM(presenter)
{
    // The other player may sit at an error message for ever, and by now has the whole match anyway.
    private const float MaxWaitSec = 15;

    private bool _isOpened;

    public override void OnStarted()
    {
        Presenter.SendFinishedToPlay();
        if (Presenter.IsCpuMode || Presenter.IsEnemyFinishedPlay || !Presenter.IsReadyToPlay)
            LeaveAndOpenResult();
        else
            Presenter.DelayUnscaled(MaxWaitSec, LeaveAndOpenResult);
    }

    public override bool IsEnableSendStamp() => false;

    public override void OnEnemyFinishedToPlay() => LeaveAndOpenResult();

    public override void OnOtherPlayerLeft(RoomPlayer player) => LeaveAndOpenResult();

    public override void OnServiceDisconnected() => LeaveAndOpenResult();

    // The client still delivers this device's own notice after it has been told to disconnect.
    private void LeaveAndOpenResult()
    {
        if (_isOpened)
            return;
        _isOpened = true;
        Presenter.Disconnect();
        Presenter.OpenResult(response);
    }
}
