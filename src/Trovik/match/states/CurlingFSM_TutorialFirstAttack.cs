namespace Trovik;

/// <summary>
/// The tutorial's lesson in pulling. The aim is locked straight ahead, and every pull makes the same perfect throw.
/// </summary>
public sealed class CurlingFSM_TutorialFirstAttack(CurlingPresenter presenter) : AimingState(presenter)
{
    private static Vector2 FixedInput => new(0, 6);

    public override void OnStarted()
    {
        View.StampView.Hide();
        _presenter.Tutorial.ShowShotTutorial();
    }

    public override void OnFinished() => _presenter.Tutorial.HideShotTutorial();

    public override bool IsEnableSendStamp() => false;

    protected override Vector2 ModifyInput(Vector2 worldPos) => worldPos with { X = Origin.X };

    protected override void Throw(Vector2 point)
    {
        ShootStone(_presenter.CalcValidatedArrowPos(FixedInput));
        _presenter.ChangeState(new CurlingFSM_TutorialWaitAttacking(_presenter));
    }
}
