namespace Trovik;

/// <summary>One use of a stone's skill: started after the cut-in, stepped before the physics, ended with the turn.</summary>
public abstract class CurlingSkill(ISkillField presenter, CurlingStone invoker, SkillData data)
{
    protected readonly ISkillField _presenter = presenter;
    protected readonly CurlingStone _invoker = invoker;
    protected readonly SkillData _skillData = data;

    private Node? _effect;

    protected float Force => _skillData.force_factor * 0.01f;

    /// <summary>Null for a stone without a skill that this build knows.</summary>
    public static CurlingSkill? Create(ISkillField presenter, CurlingStone invoker) =>
        MasterData.Instance.Skill.ByID(invoker.StoneData?.skill_id ?? 0) is { } data ? Create(presenter, invoker, data) : null;

    public static CurlingSkill? Create(ISkillField presenter, CurlingStone invoker, SkillData data) => data.type switch
    {
        1 => new CurlingSkill_ReverseVelocity(presenter, invoker, data),
        2 or 4 => new CurlingSkill_ChangeScale(presenter, invoker, data),
        3 => new CurlingSkill_Invisible(presenter, invoker, data),
        5 => new CurlingSkill_ShotDiagonally(presenter, invoker, data),
        6 => new CurlingSkill_AttractStone(presenter, invoker, data),
        7 => new CurlingSkill_ChangeFriction(presenter, invoker, data),
        _ => null,
    };

    /// <summary>How long a skill that the turn waits for lasts: the row's time in seconds, but at least one.</summary>
    public static float DurationOf(SkillData data) => MathF.Max(1, data.duration_ms * 0.001f);

    public abstract void OnStartSkill();

    public virtual void OnFinishSkill() => DestroyEffect();

    public virtual void OnFixedUpdate() { }

    /// <summary>True while the turn must wait for the skill.</summary>
    public virtual bool IsInvoking() => false;

    protected AudioSource? PlaySound(bool anotherSkill = false) => _presenter.Sound.PlaySkillSE(_skillData.type, anotherSkill);

    protected Node? CreateEffect(Node? parent) =>
        _effect = FileUtil.LoadSkillEffect(_skillData.type) is { } template ? parent?.Add(template(_skillData)) : null;

    protected void DestroyEffect() => _effect?.Destroy();
}
