namespace Trovik;

/// <summary>Sends a stone off the way its arrows point, faster than it came.</summary>
public sealed class CurlingSpeedUpPanel : CurlingCoatEffectPanel
{
    private Vector2 _direction;

    public CurlingSpeedUpPanel(CurlingEffect effect) : base("Court/panel_speed", Palette.Mint, effect) =>
        Node.Add(FieldParticles.PanelDraught(Palette.Mint, 90));

    /// <summary>The speed gained, in units a second.</summary>
    public float Speed { get; set; }

    protected override void OnCreated() => _direction = Maths.Direction(Node.WorldRotation + 90);

    protected override void OnStoneEntered(CurlingStone stone)
    {
        stone.Velocity = _direction * (Speed + stone.Velocity.Length());
        Flash(stone, Sounds.PanelSpeed, () => FieldParticles.SpeedLines(_direction.Angle()));
    }
}
