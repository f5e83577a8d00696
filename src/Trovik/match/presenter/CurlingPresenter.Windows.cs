namespace Trovik;

// What is shown over the court: the windows before and after the throws, and the mascots during the opponent's.
public sealed partial class CurlingPresenter
{
    public static CurlingStart OpenStartWindow() => GlobalCanvas.UIStack.PushTemplate(CurlingStart.Create);

    public static CurlingCharacterRoulette OpenCharacterRouletteWindow() =>
        GlobalCanvas.UIStack.PushTemplate(CurlingCharacterRoulette.Create);

    public static CurlingOrderRoulette OpenOrderRouletteWindow() =>
        GlobalCanvas.UIStack.PushTemplate(CurlingOrderRoulette.Create);

    /// <summary>Hands over to the result screen, which takes the player on from there.</summary>
    public UIGroup OpenResult(ApiResponseSchema.FinishCurlingApi response)
    {
        SetEnableBackgroundBlur(true);
        return _openResult(new ResultData(response, EnemyProperty, _enemyNickname, _isPrivateMatch));
    }

    /// <summary>Blurs the court and takes the HUD away, for a window that fills the screen.</summary>
    public void SetEnableBackgroundBlur(bool enabled) => (_scene.Camera.Blur, CurlingView.Node.Active) = (enabled, !enabled);

    public void StartMogumoguTime()
    {
        if (MasterData.Instance.Stone.ByID(PlayerProperty.StoneId) is { } stone)
            CurlingView.Mogumogu.StartMogumoguTime(stone.chara_id, _isPrivateMatch);
        CurlingView.ElectricBoard.ShowAttackedLabel();
    }

    public void FinishMogumoguTime()
    {
        CurlingView.Mogumogu.FinishMogumoguTime();
        CurlingView.ElectricBoard.Hide();
    }
}
