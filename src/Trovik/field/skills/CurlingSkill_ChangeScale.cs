/*
 * Takes the stone's scale when the skill starts, then blends it towards a percentage of that scale
 * in fixed steps, giving each value to both the stone and the minimap.
 */
namespace Trovik;

/// <summary>Grows or shrinks the stone, for the rest of the match.</summary>
public sealed class CurlingSkill_ChangeScale(ISkillField presenter, CurlingStone invoker, SkillData data)
    : CurlingSkill(presenter, invoker, data)
{
    private readonly float _duration = DurationOf(data);
    private float _elapsed;
    private float _scaleOriginal;
    private float _scaleTarget;

    public override void OnStartSkill()
    {
        _scaleOriginal = _invoker.Node.Scale.X;
        // size_factor is a percentage of the scale at the start: 1.2 with a factor of 150 gives
        // 1.8.
        _scaleTarget = _scaleOriginal * 0.01f * _skillData.size_factor;
        PlaySound();
        CreateEffect(_invoker.Node);
    }

    public override void OnFixedUpdate()
    {
        if (!IsInvoking())
            return;
        _elapsed += Time.FixedDelta;
        // The last step can overshoot the duration; the clamp makes it land on the target.
        var scale = float.Lerp(_scaleOriginal, _scaleTarget, Maths.Clamp01(_elapsed / _duration));
        _invoker.Scaled(scale);
        _presenter.Minimap.UpdateStoneScale(_invoker.NetworkId, scale);
        if (!IsInvoking())
            DestroyEffect();
    }

    public override bool IsInvoking() => _elapsed < _duration;
}
