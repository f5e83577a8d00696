namespace Trovik;

/// <summary>The match cannot go on. If only the opponent is gone the player wins it; otherwise they go home.</summary>
public sealed class CurlingFSM_ErrorAndFinish(CurlingPresenter presenter) : CurlingFSM(presenter)
{
    public override void OnStarted() => OpenErrorPopupAndSendFinishApi();

    public override bool IsEnableSendStamp() => false;

    private void OpenErrorPopupAndSendFinishApi()
    {
        if (HasOwnTrouble)
            _presenter.OpenMessageWithLocalizedKey("", "cu_error_player_disconnected", GotoHome);
        else if (IsEnemyGone)
            _presenter.OpenMessageWithLocalizedKey("", "cu_error_and_win", ClaimWin);
        else
            _presenter.OpenMessageWithLocalizedKey("", "cu_error_unknown", GotoHome);
        _presenter.Disconnect();
    }

    private void ClaimWin() => StartRequest(SendFinishApiForEnemyDisconecttion());

    // The server judges only sheets, so the win is reported as one: a single own stone on the inner ring.
    private IEnumerator SendFinishApiForEnemyDisconecttion()
    {
        var distance = _presenter.CurlingHouse.ScaledInnerRadius;
        using var connecting = new ConnectingScope();
        using var request = CreateFinishRequest([new() { user_id = UserData.Instance.ID, distance = distance }]);
        yield return request.Send();
        if (request.TryRead(out ApiResponseSchema.FinishCurlingApi? response))
            _presenter.OpenResult(response);
        else
            _presenter.OpenApiErrorPopup(request, GotoHome);
    }
}
