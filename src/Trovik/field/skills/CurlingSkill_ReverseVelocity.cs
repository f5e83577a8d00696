namespace Trovik;

/// <summary>Sends the stone back the way it came.</summary>
public sealed class CurlingSkill_ReverseVelocity(ISkillField presenter, CurlingStone invoker, SkillData data)
    : CurlingSkill(presenter, invoker, data)
{
    private const float EffectSeconds = 1;

    private float _elapsed;

    public override void OnStartSkill()
    {
        var heading = _invoker.Velocity.Normalized();
        _invoker.Velocity *= -_skillData.velocity_factor * 0.01f;
        _invoker.Rigidbody.AddImpulse(-heading * Force);
        PlaySound();

        // The look marks the turning point, so it stays behind on the ice.
        CreateEffect(_invoker.Node.Parent)?.At(_invoker.Position.X, _invoker.Position.Y).Turned(heading.Angle() - 90);
    }

    public override void OnFixedUpdate()
    {
        _elapsed += Time.FixedDelta;
        if (!IsInvoking())
            DestroyEffect();
    }

    public override bool IsInvoking() => _elapsed < EffectSeconds;
}
