namespace Trovik;

/// <summary>Sends a stone off the way its arrows point, faster than it came.</summary>
public sealed class CurlingSpeedUpPanel : CurlingCoatEffectPanel
{
    public CurlingSpeedUpPanel(CurlingEffect effect) : base("Court/panel_speed", Palette.Mint, effect) =>
        Node.Add(FieldParticles.PanelDraught(Palette.Mint, 90));

    /// <summary>The speed gained, in units a second.</summary>
    public float Speed { get; set; }

    protected override void OnStoneEntered(CurlingStone stone)
    {
        var up = Node.WorldRotation + 90;
        stone.Velocity = Maths.Direction(up) * (Speed + stone.Velocity.Length());
        Flash(stone, Sounds.PanelSpeed, () => FieldParticles.SpeedLines(up));
    }
}
