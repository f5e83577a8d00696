/*
 * Gives a panel its tile and trigger collider, and turns a stone's touch into an effect.
 * OnCollideStone passes the stone to the subclass's OnStoneEntered, which acts on it and then
 * calls Flash. OnUpdate and OnFinishedTurn do nothing unless a panel that keeps state overrides
 * them.
 */
namespace Trovik;

/// <summary>A tile in the ice that acts on the stones that touch it.</summary>
public abstract class CurlingCoatEffectPanel : Component
{
    private const float Side = 1.7f;

    private readonly CurlingEffect _effect;
    private readonly Color _color;

    protected CurlingCoatEffectPanel(string sprite, Color color, CurlingEffect effect)
        : base(new Node("Panel").Sorted(FieldOrder.Panel))
    {
        (_effect, _color) = (effect, color);
        Collider = new BoxCollider(Node, new Vector2(Side)) { IsTrigger = true, Layer = Constant.Layer.CurlingPanel };
        Tile = Node.Add(Image.InWorld(Resources.Sprite(sprite))).Node;
    }

    public Collider Collider { get; }

    public bool ColliderEnabled
    {
        get => Collider.Enabled;
        set => Collider.Enabled = value;
    }

    protected Node Tile { get; }

    public void OnCollideStone(CurlingStone stone) => OnStoneEntered(stone);

    /// <summary>One physics step has passed.</summary>
    public virtual void OnUpdate(float delta) { }

    /// <summary>
    /// CurlingCourt calls this and OnUpdate just for the panels in its list, which holds the
    /// transparent and shot panels but not the speed panels.
    /// </summary>
    public virtual void OnFinishedTurn() { }

    protected abstract void OnStoneEntered(CurlingStone stone);

    /// <summary>Shows that the panel has acted, unless the stone is only on trial.</summary>
    protected void Flash(CurlingStone stone, AudioClip? sound = null, Func<Node>? extra = null)
    {
        if (stone.IsSimulationMode)
            return;
        AudioManager.Instance.PlaySE(sound);
        _effect.Play(FieldParticles.PanelBurst(_color), Node.WorldPosition);
        if (extra != null)
            _effect.Play(extra(), Node.WorldPosition);
        // The sine is 0 at both ends, so the tile swells to 1.22 times its size and settles back
        // at 1.
        this.Tween(0.35f, t => Tile.Pose.Scale = new Vector2(1 + 0.22f * MathF.Sin(t * MathF.PI)), Easing.Quartic.Out);
    }
}
