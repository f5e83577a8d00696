namespace Trovik;

/// <summary>Pulls the opponent's stones within its reach towards the stone.</summary>
public sealed class CurlingSkill_AttractStone(ISkillField field, CurlingStone invoker, SkillData data)
    : CurlingSkill(field, invoker, data)
{
    private float _elapsed;

    public override void OnStartSkill()
    {
        PlaySound(anotherSkill: Data.id is 22 or 23 or 24);
        CreateEffect(Invoker.Node);
    }

    public override void OnFixedUpdate()
    {
        if (!IsInvoking())
            return;
        _elapsed += Time.FixedDelta;
        var reach = Data.radius * 0.01f;
        foreach (var stone in Field.AllStones.Values)
        {
            var way = Invoker.Position - stone.Position;
            if (!stone.IsMine && way.LengthSquared() <= reach * reach)
                stone.Rigidbody.AddForce(way.Normalized() * Force);
        }
    }

    public override void OnFinishSkill()
    {
        Field.Sound.StopSkillSE();
        DestroyEffect();
    }

    public override bool IsInvoking() => _elapsed < Duration;
}
