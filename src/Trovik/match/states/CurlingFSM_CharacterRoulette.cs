/*
 * Opens the roulette window with the room's id and seed and goes on only once that window has been
 * popped from its stack. StartGame then checks that the match can still be played, applies the
 * court effect, spends a skill bonus if one is in use, and enters either the tutorial's lesson or
 * the ordinary first turn.
 */
namespace Trovik;

/// <summary>Spins the roulette to the room's court effect, dresses the court with it, and begins the first turn.</summary>
public sealed class CurlingFSM_CharacterRoulette(CurlingPresenter presenter) : CurlingFSM(presenter)
{
    private CurlingCharacterRoulette? _rouletteWindow;

    public override void OnStarted()
    {
        var room = _presenter.RoomProperty;
        _rouletteWindow = CurlingPresenter.OpenCharacterRouletteWindow();
        _rouletteWindow.OnPoppedFromStack += StartGame;
        _rouletteWindow.Open(
            room.CharacterRouletteId, room.Seed, _presenter.PlayerProperty, _presenter.IsFirstAttacker, CloseWindow);
    }

    public override void OnFinished()
    {
        _presenter.SetEnableBackgroundBlur(false);
        CloseWindow();
    }

    private static void SpendSkillBonus()
    {
        var user = UserData.Instance;
        // The count stops at zero: 1 becomes 0, and 0 stays 0.
        user.SkillBonusCount = Math.Max(0, user.SkillBonusCount - 1);
        user.Save();
    }

    private void CloseWindow()
    {
        // Both the window's callback and OnFinished come here. Clearing the field makes the second
        // call do nothing.
        _rouletteWindow?.Hide();
        _rouletteWindow = null;
    }

    private void StartGame()
    {
        if (!_presenter.IsReadyToPlay)
        {
            OpenErrorPopupAndTransitionToHome();
            return;
        }

        _presenter.StartCoatEffect(_presenter.RoomProperty.CharacterRouletteId);
        _presenter.Sound.PlayGameStartSE();
        _presenter.Sound.FinishStartJingle();
        if (_presenter.HasSkillBonus)
            SpendSkillBonus();
        if (_presenter.IsTutorial)
        {
            var lesson = new CurlingFSM_TutorialFirstAttack(_presenter);
            _presenter.ChangeState(new CurlingFSM_ChangeTurn(_presenter, lesson, isPlayerTurn: true, withDelay: false));
        }
        else
        {
            GotoTurn(_presenter.IsFirstAttacker, withDelay: false);
        }
    }
}
