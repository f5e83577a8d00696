namespace Trovik;

/// <summary>Fires four beams from the stone. Each knocks away the first stone that it meets, whoever's it is.</summary>
public sealed class CurlingSkill_ShotDiagonally(ISkillField presenter, CurlingStone invoker, SkillData data)
    : CurlingSkill(presenter, invoker, data)
{
    private const float EffectSeconds = 2.5f;

    public static IReadOnlyList<Vector2> Directions { get; } =
        [new(0.9238f, 0.3826f), new(-0.9238f, 0.3826f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f)];

    public override void OnStartSkill()
    {
        foreach (var direction in Directions)
            FindTarget(direction)?.Rigidbody.AddImpulse(direction * Force);
        PlaySound();
        CreateEffect(_invoker.Node);
        _invoker.DelayUnscaled(EffectSeconds, DestroyEffect);
    }

    // The look plays to its end, even if the turn does not last that long.
    public override void OnFinishSkill() { }

    private CurlingStone? FindTarget(Vector2 direction)
    {
        var (radius, reach) = (_skillData.size_factor * 0.01f, _skillData.radius * 0.01f);
        return Scenes.Current.Physics.CircleCast(_invoker.Position, radius, direction, reach, Constant.LayerMask.CurlingBall)
            .Select(hit => CurlingStone.GetCurlingStoneFromCollider(hit.Collider))
            .FirstOrDefault(stone => stone != null && stone != _invoker);
    }
}
