/*
 * Raises OnShotBullet for the first stone of a turn and is then spent until OnFinishedTurn.
 * OnStoneEntered tests and sets _invoked, and OnLateUpdate reads it to dim the tile and hide the
 * sights.
 */
namespace Trovik;

/// <summary>A snowball cannon, which the first stone to touch it in a turn sets off.</summary>
public sealed class CurlingShotPanel : CurlingCoatEffectPanel
{
    private readonly CurlingEvent _event;
    private readonly Node _shotPoint;
    private readonly Node _sights;
    private bool _invoked;

    public CurlingShotPanel(CurlingEvent hub, CurlingEffect effect) : base("Court/panel_shot", Palette.Rose, effect)
    {
        _event = hub;
        // As a child node it turns with the panel, so the shot leaves along the panel's own x
        // axis.
        _shotPoint = Node.Add(new Node("ShotPoint").At(1.5f, 0));
        _sights = Node.Add(CourtLayout.Sights());
    }

    public override void OnFinishedTurn() => _invoked = false;

    protected override void OnStoneEntered(CurlingStone stone)
    {
        if (_invoked)
            return;
        _event.OnShotBullet?.Invoke(_shotPoint, stone);
        _invoked = true;
        Flash(stone);
    }

    protected override void OnLateUpdate() => (Tile.Alpha, _sights.Active) = (_invoked ? 0.45f : 1, !_invoked);
}
