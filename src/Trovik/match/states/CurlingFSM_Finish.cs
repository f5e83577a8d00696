/*
 * Centres the sheet on the house and then sends the server each stone's owner and distance from
 * the centre. The result type in the reply sets the faces, the voice and the saved match counts,
 * and after WaitSec the same response goes on to CurlingFSM_Result. If no response can be read, an
 * error popup comes first, and the status code decides what follows it.
 */
using System.Net;

namespace Trovik;

/// <summary>Looks at the house and reports where the stones lie. The server says who won, and the stones show it.</summary>
public sealed class CurlingFSM_Finish(CurlingPresenter presenter) : CurlingFSM(presenter)
{
    private const float GlideSec = 1;
    private const float WaitSec = 3;

    public override void OnStarted()
    {
        var sheet = _presenter.CurlingSheet;
        sheet.StopAllRoutines();
        sheet.ResetTarget();
        sheet.StartCentering(_presenter.CurlingHouse.HouseCenter, GlideSec, () =>
        {
            _presenter.Sound.PlayGameFinishSE();
            StartRequest(SendFinishApi());
        });
    }

    private static void CountMatch(bool isWin)
    {
        var user = UserData.Instance;
        // A win adds to both counts, while a draw or a loss adds to the battles only.
        if (isWin)
        {
            user.CountWin();
            ExternalSdk.Tracking.TrackWinCount(user.TotalWinCount);
        }

        user.CountBattle();
        user.Save();
    }

    private IEnumerator SendFinishApi()
    {
        var stones = _presenter.CurlingHouse.CalcStoneDistanceFromHouseCenter(_presenter.AllStones).Select(entry =>
            new Definition.ResultStone
            {
                user_id = entry.stone.IsMine ? UserData.Instance.ID : _presenter.EnemyUserId,
                distance = entry.distance,
            });
        using var connecting = new ConnectingScope();
        using var request = CreateFinishRequest(stones);
        yield return request.Send();
        if (!request.TryRead(out ApiResponseSchema.FinishCurlingApi? response))
        {
            // Copied out because yield break disposes the request, and the popup's callback runs
            // with the number alone.
            var statusCode = request.StatusCode;
            _presenter.OpenApiErrorPopup(request, () => OnFinishApiError(statusCode));
            yield break;
        }

        var resultType = (ResultData.ResultType)response.result_type_id;
        ApplyResultFace(resultType);
        CountMatch(resultType == ResultData.ResultType.Win);
        _presenter.Delay(WaitSec, () => _presenter.ChangeState(new CurlingFSM_Result(_presenter, response)));
    }

    // A refusal is final. Anything else may be tried again, since the server pays a match only once.
    private void OnFinishApiError(int statusCode)
    {
        // Codes from 400 up, 500 included, lead home. Lower ones offer a retry, which measures the
        // stones again and builds a new request.
        if (statusCode >= (int)HttpStatusCode.BadRequest)
            GotoHome();
        else
            _presenter.OpenConfirmWithLocalizedKey("", "cu_error_retry", () => StartRequest(SendFinishApi()), GotoHome);
    }

    private void ApplyResultFace(ResultData.ResultType resultType)
    {
        if (resultType == ResultData.ResultType.Draw)
            return;
        var isWin = resultType == ResultData.ResultType.Win;
        // Comparing the two flags covers both outcomes: after a win the own stones are happy, and
        // after a loss false equals false makes the opponent's happy.
        foreach (var stone in _presenter.AllStones.Values)
            stone.ChangeFace(stone.IsMine == isWin ? StoneFaceType.Happy : StoneFaceType.Sad, loop: true, playVoice: false);
        Voice.PlayResult(isWin);
    }
}
