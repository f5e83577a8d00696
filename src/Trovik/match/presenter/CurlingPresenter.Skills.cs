namespace Trovik;

// A skill's road: the button, the cut-in, and then the skill itself until the turn ends.
public sealed partial class CurlingPresenter : ISkillField
{
    private CurlingSkill? _skill;

    /// <summary>Whether the one use that every match allows is spent.</summary>
    public bool IsSkillInvoked { get; private set; }

    /// <summary>Whether a second use is still to be had.</summary>
    public bool HasSkillBonus { get; private set; } = UserData.Instance.SkillBonusCount > 0;

    public int RemainSkillCount => (IsSkillInvoked ? 0 : 1) + (HasSkillBonus ? 1 : 0);

    /// <summary>While this is true, the throw stands still.</summary>
    public bool IsInSkillCutin { get; private set; }

    /// <summary>Whether the turn has to wait for the running skill.</summary>
    public bool IsSkillInvoking => _skill?.IsInvoking() == true;

    public void StartSkillCutin(CurlingStone stone)
    {
        IsInSkillCutin = true;
        CurlingView.ShowSkillCutin(stone.StoneData?.chara_id ?? 0, () =>
        {
            IsInSkillCutin = false;
            stone.ChangeFace(StoneFaceType.Normal, loop: false, playVoice: false);
            State?.OnFinishSkillCutin();
        });
        stone.ChangeFace(StoneFaceType.Happy, loop: true, playVoice: false);
        Sound.CurlingVoice.PlaySkill(stone.IsMine);
        State?.OnStartSkillCutin();
    }

    /// <summary>A stone without a skill just runs on.</summary>
    public void StartSkill(CurlingSkill? skill, bool isPlayerSkill)
    {
        if (isPlayerSkill)
            _playerLog.AddSkillFrame();
        _skill = skill;
        _skill?.OnStartSkill();
    }

    public void FinishSkill()
    {
        _skill?.OnFinishSkill();
        _skill = null;
    }

    private void OnInvokeSkill()
    {
        if (RemainSkillCount == 0 || State?.IsEnableSkill() != true || CurrentStone is not { } stone)
            return;
        if (IsSkillInvoked)
            HasSkillBonus = false;
        IsSkillInvoked = true;
        CurlingView.UpdateSkillCount(RemainSkillCount);
        StartSkillCutin(stone);
        AchievedMission.Increment(CurlingMissionType.UseSkill);
    }
}
