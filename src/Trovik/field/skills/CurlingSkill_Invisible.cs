namespace Trovik;

/// <summary>Lets the stone pass through others for a while. Those that it lies in when it turns solid are pushed aside.</summary>
public sealed class CurlingSkill_Invisible(ISkillField presenter, CurlingStone invoker, SkillData data)
    : CurlingSkill(presenter, invoker, data)
{
    private readonly float _duration = DurationOf(data);
    private readonly float _penaltyTime = MasterData.Instance.Constant.penetration_penalty_time * 0.001f;
    private float _elapsed;

    public override void OnStartSkill()
    {
        _invoker.SetInvisible(true);
        PlaySound();
        CreateEffect(_invoker.Node);
    }

    public override void OnFixedUpdate()
    {
        var wasInvoking = IsInvoking();
        _elapsed += Time.FixedDelta;
        if (_duration - _elapsed <= _penaltyTime)
            _invoker.CheckPenetration();
        if (wasInvoking && !IsInvoking())
            _invoker.SetInvisible(false);
    }

    public override void OnFinishSkill()
    {
        _invoker.SetInvisible(false);
        DestroyEffect();
    }

    public override bool IsInvoking() => _elapsed < _duration;
}
