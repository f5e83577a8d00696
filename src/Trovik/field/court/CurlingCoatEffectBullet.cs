namespace Trovik;

/// <summary>A shot panel's snowball. It ends at the first solid thing that it meets, or after a few seconds.</summary>
public sealed class CurlingCoatEffectBullet : Component
{
    private const float Lifetime = 5;

    private readonly CurlingEvent _event;
    private readonly CurlingEffect _effect;
    private readonly Rigidbody _rigidBody;

    public CurlingCoatEffectBullet(CurlingEvent hub, CurlingEffect effect) : base(new Node("Bullet").Sorted(FieldOrder.Bullet))
    {
        (_event, _effect) = (hub, effect);
        _rigidBody = new Rigidbody(Node) { OnTouch = OnTouch };
        _ = new CircleCollider(Node, 0.32f) { Bounciness = CourtPlan.Bounciness };
        Node.With(
            new Trail(new Node("Streak")) { Width = 0.8f, Softness = 0.7f, Lifetime = 0.3f, Color = Palette.Rose },
            Image.InWorld(Resources.Sprite("Court/bullet")).Scaled(1.2f));
    }

    public void Shot(Node shotPoint)
    {
        var constant = MasterData.Instance.Constant;
        // A stone on the cannon's muzzle may overlap the shot point, and the snowball must end on it at once.
        _rigidBody.Spawn(shotPoint.WorldPosition, shotPoint.WorldRotation);
        _rigidBody.Mass = constant.coat_effect_bullet_weight * 0.001f;
        _rigidBody.AddImpulse(Maths.Direction(shotPoint.WorldRotation) * (0.001f * constant.coat_effect_bullet_speed));
        _effect.Play(FieldParticles.SnowBurst(), shotPoint.WorldPosition);
        AudioManager.Instance.PlaySE(Sounds.Cannon);
        this.DelayUnscaled(Lifetime, DestroySelf);
    }

    private void OnTouch(Hit hit)
    {
        if (hit.Collider.IsTrigger)
            return;
        _effect.Play(FieldParticles.SnowBurst(), hit.Point);
        DestroySelf();
    }

    // Whoever keeps the list of bullets does the destroying.
    private void DestroySelf() => _event.OnDeleteBullet?.Invoke(this);
}
