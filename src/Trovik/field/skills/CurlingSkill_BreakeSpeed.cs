namespace Trovik;

/// <summary>Cuts the stone's speed at a stroke. No skill type stands for it yet.</summary>
public sealed class CurlingSkill_BreakeSpeed(ISkillField presenter, CurlingStone invoker, SkillData data)
    : CurlingSkill(presenter, invoker, data)
{
    public override void OnStartSkill()
    {
        _invoker.Velocity *= _skillData.velocity_factor * 0.01f;
        PlaySound();
    }
}
