namespace Trovik;

/// <summary>Spins the roulette to the room's court effect, dresses the court with it, and begins the first turn.</summary>
public sealed class CurlingFSM_CharacterRoulette(CurlingPresenter presenter) : CurlingFSM(presenter)
{
    private CurlingCharacterRoulette? _rouletteWindow;

    public override void OnStarted()
    {
        var room = Presenter.RoomProperty;
        _rouletteWindow = CurlingPresenter.OpenCharacterRouletteWindow();
        _rouletteWindow.OnPoppedFromStack += StartGame;
        _rouletteWindow.Open(
            room.CharacterRouletteId, room.Seed, Presenter.PlayerProperty, Presenter.IsFirstAttacker, CloseWindow);
    }

    public override void OnFinished()
    {
        Presenter.SetEnableBackgroundBlur(false);
        CloseWindow();
    }

    private static void SpendSkillBonus()
    {
        var user = UserData.Instance;
        user.SkillBonusCount = Math.Max(0, user.SkillBonusCount - 1);
        user.Save();
    }

    private void CloseWindow()
    {
        _rouletteWindow?.Hide();
        _rouletteWindow = null;
    }

    private void StartGame()
    {
        if (!Presenter.IsReadyToPlay)
        {
            OpenErrorPopupAndTransitionToHome();
            return;
        }

        Presenter.StartCoatEffect(Presenter.RoomProperty.CharacterRouletteId);
        Presenter.Sound.PlayGameStartSE();
        Presenter.Sound.FinishStartJingle();
        if (Presenter.HasSkillBonus)
            SpendSkillBonus();
        if (Presenter.IsTutorial)
        {
            var lesson = new CurlingFSM_TutorialFirstAttack(Presenter);
            Presenter.ChangeState(new CurlingFSM_ChangeTurn(Presenter, lesson, isPlayerTurn: true, withDelay: false));
        }
        else
        {
            GotoTurn(Presenter.IsFirstAttacker, withDelay: false);
        }
    }
}
