namespace Trovik;

/// <summary>Grows or shrinks the stone, for the rest of the match.</summary>
public sealed class CurlingSkill_ChangeScale(ISkillField field, CurlingStone invoker, SkillData data)
    : CurlingSkill(field, invoker, data)
{
    private float _elapsed;
    private float _scaleOriginal;

    public override void OnStartSkill()
    {
        _scaleOriginal = Invoker.Node.Scale.X;
        PlaySound();
        CreateEffect(Invoker.Node);
    }

    public override void OnFixedUpdate()
    {
        if (!IsInvoking())
            return;
        _elapsed += Time.FixedDelta;
        var scale = _scaleOriginal * float.Lerp(1, Data.size_factor * 0.01f, Maths.Clamp01(_elapsed / Duration));
        Invoker.Scaled(scale);
        Field.Minimap.UpdateStoneScale(Invoker.NetworkId, scale);
        if (!IsInvoking())
            DestroyEffect();
    }

    public override bool IsInvoking() => _elapsed < Duration;
}
