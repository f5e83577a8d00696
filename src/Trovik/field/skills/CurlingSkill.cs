namespace Trovik;

/// <summary>One use of a stone's skill: started after the cut-in, stepped before the physics, ended with the turn.</summary>
public abstract class CurlingSkill(ISkillField field, CurlingStone invoker, SkillData data)
{
    private Node? _effect;

    protected ISkillField Field { get; } = field;

    protected CurlingStone Invoker { get; } = invoker;

    protected SkillData Data { get; } = data;

    /// <summary>The row's duration in seconds, but at least one.</summary>
    protected float Duration => MathF.Max(1, Data.duration_ms * 0.001f);

    protected float Force => Data.force_factor * 0.01f;

    /// <summary>Null for a stone without a skill that this build knows.</summary>
    public static CurlingSkill? Create(ISkillField field, CurlingStone invoker) =>
        MasterData.Instance.Skill.ByID(invoker.StoneData?.skill_id ?? 0) is { } data ? Create(field, invoker, data) : null;

    public static CurlingSkill? Create(ISkillField field, CurlingStone invoker, SkillData data) => data.type switch
    {
        1 => new CurlingSkill_ReverseVelocity(field, invoker, data),
        2 or 4 => new CurlingSkill_ChangeScale(field, invoker, data),
        3 => new CurlingSkill_Invisible(field, invoker, data),
        5 => new CurlingSkill_ShotDiagonally(field, invoker, data),
        6 => new CurlingSkill_AttractStone(field, invoker, data),
        7 => new CurlingSkill_ChangeFriction(field, invoker, data),
        _ => null,
    };

    public abstract void OnStartSkill();

    public virtual void OnFinishSkill() => DestroyEffect();

    public virtual void OnFixedUpdate() { }

    /// <summary>True while the turn must wait for the skill.</summary>
    public virtual bool IsInvoking() => false;

    protected AudioSource? PlaySound(bool anotherSkill = false) => Field.Sound.PlaySkillSE(Data.type, anotherSkill);

    protected Node? CreateEffect(Node? parent) =>
        _effect = FileUtil.LoadSkillEffect(Data.type) is { } template ? parent?.Add(template(Data)) : null;

    protected void DestroyEffect() => _effect?.Destroy();
}
