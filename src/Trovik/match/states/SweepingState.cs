namespace Trovik;

/// <summary>
/// What the real throw and the tutorial's share while the stone runs: the camera looks ahead, and a drag is a broom.
/// </summary>
public abstract class SweepingState(CurlingPresenter presenter) : CurlingFSM(presenter)
{
    /// <summary>How far ahead of the stone the camera looks, in half screens.</summary>
    protected const float CameraLead = 0.75f;

    private bool _isVoicePlayed;

    private CurlingSwipeEffect Broom => _presenter.CurlingSheet.SwipeEffect;

    public override void OnStarted() => MoveCameraLead(0, CameraLead);

    public override void OnFinished()
    {
        Broom.Hide();
        View.ElectricBoard.Hide();
    }

    public override void OnBeginDrag(Vector2 worldPos, Pointer eventData)
    {
        Broom.Show();
        _isVoicePlayed = false;
    }

    public override void OnEndDrag(Vector2 worldPos, Pointer eventData) => Broom.Hide();

    protected static bool IsAhead(CurlingStone stone, Vector2 worldPos) =>
        Vector2.Dot(worldPos - stone.Position, stone.Velocity) > 0;

    protected void MoveCameraLead(float from, float to) => _presenter.Tween(
        1, t => _presenter.CurlingSheet.FollowTargetOffset = new Vector2(0, float.Lerp(from, to, t)), Easing.Quadratic.Out);

    /// <summary>Moves the broom, and has the character call out the direction once in each drag.</summary>
    protected void ShowSweep(Vector2 worldPos, Vector2 direction)
    {
        Broom.UpdatePosition(worldPos);
        if (!_isVoicePlayed)
            Voice.PlaySwipe(direction);
        _isVoicePlayed = true;
    }
}
