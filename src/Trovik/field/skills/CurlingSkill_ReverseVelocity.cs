namespace Trovik;

/// <summary>Sends the stone back the way it came.</summary>
public sealed class CurlingSkill_ReverseVelocity(ISkillField field, CurlingStone invoker, SkillData data)
    : CurlingSkill(field, invoker, data)
{
    private const float EffectSeconds = 1;

    private float _elapsed;

    public override void OnStartSkill()
    {
        var heading = Invoker.Velocity.Normalized();
        Invoker.Velocity *= -Data.velocity_factor * 0.01f;
        Invoker.Rigidbody.AddImpulse(-heading * Force);
        PlaySound();

        // The look marks the turning point, so it stays behind on the ice.
        CreateEffect(Invoker.Node.Parent)?.At(Invoker.Position.X, Invoker.Position.Y).Turned(heading.Angle() - 90);
    }

    public override void OnFixedUpdate()
    {
        _elapsed += Time.FixedDelta;
        if (!IsInvoking())
            DestroyEffect();
    }

    public override bool IsInvoking() => _elapsed < EffectSeconds;
}
