/*
 * Each physics step until the time is up, pushes every stone in reach that is not IsMine towards
 * the invoker, with the same force at any distance.
 */
namespace Trovik;

/// <summary>Pulls the opponent's stones within its reach towards the stone.</summary>
public sealed class CurlingSkill_AttractStone(ISkillField presenter, CurlingStone invoker, SkillData data)
    : CurlingSkill(presenter, invoker, data)
{
    private readonly float _duration = DurationOf(data);
    private float _elapsed;

    public override void OnStartSkill()
    {
        PlaySound(anotherSkill: _skillData.id is 22 or 23 or 24);
        CreateEffect(_invoker.Node);
    }

    public override void OnFixedUpdate()
    {
        if (!IsInvoking())
            return;
        _elapsed += Time.FixedDelta;
        // The row holds hundredths, so a radius of 300 reaches 3 units; a stone exactly at that
        // distance is still pulled.
        var reach = _skillData.radius * 0.01f;
        foreach (var stone in _presenter.AllStones.Values)
        {
            var way = _invoker.Position - stone.Position;
            if (!stone.IsMine && way.LengthSquared() <= reach * reach)
                stone.Rigidbody.AddForce(way.Normalized() * Force);
        }
    }

    public override void OnFinishSkill()
    {
        _presenter.Sound.StopSkillSE();
        DestroyEffect();
    }

    /// <summary>
    /// Already true before the first step, and for at least one second, as DurationOf allows no
    /// less.
    /// </summary>
    public override bool IsInvoking() => _elapsed < _duration;
}
