namespace Trovik;

/// <summary>
/// Shows who throws first with a roulette of its own. Matching skips it, since the court's roulette tells that too.
/// </summary>
public sealed class CurlingFSM_OrderRoulette(CurlingPresenter presenter) : CurlingFSM(presenter)
{
    private CurlingOrderRoulette? _rouletteWindow;

    public override void OnStarted()
    {
        _rouletteWindow = CurlingPresenter.OpenOrderRouletteWindow();
        _rouletteWindow.OnPoppedFromStack += () => _presenter.ChangeState(new CurlingFSM_CharacterRoulette(_presenter));
        _rouletteWindow.Open(_presenter.IsFirstAttacker, _presenter.RoomProperty.Seed, CloseWindow);
    }

    public override void OnFinished() => CloseWindow();

    private void CloseWindow()
    {
        _rouletteWindow?.Hide();
        _rouletteWindow = null;
    }
}
