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

    private readonly ApiResponseSchema.FinishCurlingApi _response = response;
    private UIGroup? _resultWindow;

    public override void OnStarted()
    {
        // Against the computer, or after a lost connection, no disconnection is left to be reported.
        if (!_presenter.IsConnecting)
        {
            TryToOpenResult();
            return;
        }

        _presenter.SendFinishedToPlay();
        if (_presenter.IsEnemyFinishedPlay || !_presenter.IsReadyToPlay)
            TryToDisconnect();
        else
            _presenter.DelayUnscaled(MaxWaitSec, TryToDisconnect);
    }

    public override bool IsEnableSendStamp() => false;

    public override void OnEnemyFinishedToPlay() => TryToDisconnect();

    public override void OnServiceDisconnected() => TryToOpenResult();

    public override void OnOtherPlayerLeft(RoomPlayer player)
    {
        TryToDisconnect();
        TryToOpenResult();
    }

    // The client still delivers this device's own notice after it has been told to disconnect.
    private void TryToDisconnect()
    {
        if (_presenter.IsConnecting)
            _presenter.Disconnect();
    }

    private void TryToOpenResult() => _resultWindow ??= _presenter.OpenResult(_response);
}
