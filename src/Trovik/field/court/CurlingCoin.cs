/*
 * Shows a coin that spins while it waits and flies up when a stone takes it. The constructor
 * builds both clips and starts the idle one; OnCollideStone switches to the other and raises
 * OnGainedCoin. InitializeId must set the id, which also times the idle spin.
 */
namespace Trovik;

/// <summary>A coin on the ice, for the first stone that touches it.</summary>
public sealed class CurlingCoin : Component
{
    private const string GetAnimation = "Get";

    private readonly CurlingEvent _event;
    private readonly CurlingEffect _effect;
    private readonly Collider _collider;
    private readonly Animator _animator;

    public CurlingCoin(CurlingEvent hub, CurlingEffect effect) : base(new Node("Coin").Sorted(FieldOrder.Coin))
    {
        (_event, _effect) = (hub, effect);
        _collider = new CircleCollider(Node, 0.4f) { IsTrigger = true, Layer = Constant.Layer.CurlingItem };
        var shadow = Node.Add(Image.InWorld(Resources.Sprite("Court/shadow")).Sized(0.8f, 0.3f).At(0, -0.45f));
        var face = Node.Add(Image.InWorld(Resources.Sprite("Sprite/coin")).Scaled(0.9f)).Node;
        _animator = new Animator(Node)
        {
            // One quick turn and a long rest, passing along a row like a wave.
            [Constant.Animation.Idle] = new Clip(2.4f, t =>
            {
                // The remainder lies between -0.5 and 0.5, so phase stays within 0 to 1 even when
                // the difference is negative. Coin 1 starts its turn at t = 0.56 and coin 2 at
                // 0.62, which is 0.144 seconds later.
                var phase = float.Ieee754Remainder(t - CoinId * 0.06f, 1) + 0.5f;
                // The turn fills the first 0.3 of the phase; after that it stays at 1, where the
                // coin lies flat to the viewer at height 0.
                var turn = Maths.Clamp01(phase / 0.3f);
                face.Pose = Spun(turn, 0.14f * MathF.Sin(turn * MathF.PI), 1);
            }).Looping(),
            [GetAnimation] = new Clip(0.55f, t =>
            {
                shadow.Enabled = false;
                face.Pose = Spun(2 * t, 1.9f * Easing.Quartic.Out(t), 1 + 0.5f * t);
                // Stays opaque until t = 2/3, then fades to 0.
                face.Alpha = Maths.Clamp01((1 - t) * 3);
            }),
        };
        _animator.SetTrigger(Constant.Animation.Idle);
    }

    public int CoinId { get; private set; }

    public Vector2 Position => Node.WorldPosition;

    public bool ColliderEnabled
    {
        get => _collider.Enabled;
        set => _collider.Enabled = value;
    }

    public void InitializeId(int coinId) => CoinId = coinId;

    public void OnCollideStone(CurlingStone stone)
    {
        // Switched off first, so that a second stone cannot take the coin while it flies.
        ColliderEnabled = false;
        _animator.SetTrigger(GetAnimation);
        Node.SortingOrder = Constant.SortingOrder.StoneEffect;
        _effect.Play(FieldParticles.CoinGet(), Position);
        _event.OnGainedCoin?.Invoke(stone, this);
    }

    /// <summary>
    /// The cosine narrows the face as if it turned about its upright axis. At a quarter turn the
    /// width would be 0, so it is held at 0.2.
    /// </summary>
    private static Pose Spun(float turns, float height, float size) =>
        new(new Vector2(0, height), 0, new Vector2(MathF.Max(MathF.Abs(MathF.Cos(turns * MathF.Tau)), 0.2f), 1) * size);
}
