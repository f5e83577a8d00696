/*
 * Raises the invoker's swipe factor at the start and counts the time down in physics steps, then
 * takes the factor and the effect away by itself.
 */
namespace Trovik;

/// <summary>Makes the player's sweeping stronger for a while. The turn does not wait for it.</summary>
public sealed class CurlingSkill_ChangeFriction(ISkillField presenter, CurlingStone invoker, SkillData data)
    : CurlingSkill(presenter, invoker, data)
{
    private AudioSource? _skillSeSource;
    private float _remainTime;

    public override void OnStartSkill()
    {
        _invoker.AdditionalSwipeFactor = _skillData.friction_factor * 0.001f;
        _remainTime = _skillData.duration_ms * 0.001f;
        _skillSeSource = PlaySound();
        CreateEffect(_invoker.Node);
    }

    public override void OnFixedUpdate()
    {
        // A negative rest marks the skill as over, so the countdown ends it only once; a rest of
        // exactly zero still runs one more step.
        if (_remainTime < 0)
            return;
        _remainTime -= Time.FixedDelta;
        if (_remainTime < 0)
            OnFinishSkill();
        else if (_skillSeSource is { IsPlaying: false })
            PlaySound();
    }

    public override void OnFinishSkill()
    {
        _invoker.AdditionalSwipeFactor = 0;
        DestroyEffect();
    }
}
