namespace Trovik;

/// <summary>Cuts the stone's speed at a stroke. No skill type stands for it yet.</summary>
public sealed class CurlingSkill_BreakeSpeed(ISkillField field, CurlingStone invoker, SkillData data)
    : CurlingSkill(field, invoker, data)
{
    public override void OnStartSkill()
    {
        Invoker.Velocity *= Data.velocity_factor * 0.01f;
        PlaySound();
    }
}
