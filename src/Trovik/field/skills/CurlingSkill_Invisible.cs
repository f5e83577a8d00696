namespace Trovik;

/// <summary>Lets the stone pass through others for a while. Those that it lies in when it turns solid are pushed aside.</summary>
public sealed class CurlingSkill_Invisible(ISkillField field, CurlingStone invoker, SkillData data)
    : CurlingSkill(field, invoker, data)
{
    private readonly float _penaltyTime = MasterData.Instance.Constant.penetration_penalty_time * 0.001f;
    private float _elapsed;

    public override void OnStartSkill()
    {
        Invoker.SetInvisible(true);
        PlaySound();
        CreateEffect(Invoker.Node);
    }

    public override void OnFixedUpdate()
    {
        var wasInvoking = IsInvoking();
        _elapsed += Time.FixedDelta;
        if (Duration - _elapsed <= _penaltyTime)
            Invoker.CheckPenetration();
        if (wasInvoking && !IsInvoking())
            Invoker.SetInvisible(false);
    }

    public override void OnFinishSkill()
    {
        Invoker.SetInvisible(false);
        DestroyEffect();
    }

    public override bool IsInvoking() => _elapsed < Duration;
}
