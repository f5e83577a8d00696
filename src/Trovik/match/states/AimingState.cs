namespace Trovik;

/// <summary>
/// What the real throw and the tutorial's share: a drag that begins on the stone draws it back like a slingshot.
/// </summary>
public abstract class AimingState(CurlingPresenter presenter) : CurlingFSM(presenter)
{
    private bool _touchInStone;
    private bool _sePlayed;

    protected Vector2 Origin => _presenter.StoneOrigin.WorldPosition;

    public sealed override void OnBeginDrag(Vector2 worldPos, Pointer eventData)
    {
        _touchInStone = _presenter.CurrentStone?.ContainsPoint(worldPos) == true;
        if (!_touchInStone)
            return;
        _sePlayed = false;
        _presenter.CurrentStone?.ChangeFace(StoneFaceType.Happy, loop: true, playVoice: false);
        Voice.PlayPull();
        OnPullBegan(Aim(worldPos));
    }

    public sealed override void OnDrag(Vector2 worldPos, Pointer eventData)
    {
        if (!_touchInStone)
            return;
        if (!_sePlayed)
            _presenter.Sound.PlayPullStoneSE();
        _sePlayed = true;
        OnPullMoved(Aim(worldPos));
    }

    public sealed override void OnEndDrag(Vector2 worldPos, Pointer eventData)
    {
        if (!_touchInStone)
            return;
        EndPull();
        var point = ModifyInput(worldPos);
        if (_presenter.IsValidArrowLength(point))
            Throw(point);
    }

    /// <summary>The point that is pulled to when the pointer is at this one.</summary>
    protected abstract Vector2 ModifyInput(Vector2 worldPos);

    protected virtual void OnPullBegan(Vector2 point) { }

    protected virtual void OnPullMoved(Vector2 point) { }

    /// <summary>A pull that is long enough has been let go.</summary>
    protected abstract void Throw(Vector2 point);

    protected virtual void EndPull()
    {
        _touchInStone = false;
        _presenter.UpdateArrow(Origin, Origin, enabled: false);
        _presenter.CurrentStone?.ChangeFace(StoneFaceType.Normal, loop: false, playVoice: false);
    }

    /// <summary>Sends the stone away from the point, with a spin that grows as the point lies to one side.</summary>
    protected void ShootStone(Vector2 point) =>
        _presenter.ShootPlayerStone((Origin - point) * ShotForceFactor, point.X - Origin.X);

    private Vector2 Aim(Vector2 worldPos)
    {
        var point = ModifyInput(worldPos);
        _presenter.UpdateArrow(point, _presenter.IsValidArrowLength(point));
        return point;
    }
}
