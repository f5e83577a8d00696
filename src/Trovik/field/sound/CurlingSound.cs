/*
 * Routes match audio two ways: music, jingles and single effects go to the shared AudioManager,
 * while frequent effects and skills play on sources owned here. The component puts itself into
 * Scope when created and takes itself out when destroyed, which is what lets Instance find it.
 * Match music starts in OnStart; the jingle methods pause it and must be followed by their
 * counterpart.
 */
namespace Trovik;

/// <summary>The music and the effects of a match. Effects that must not pile up on themselves have a source each.</summary>
public sealed class CurlingSound(Node node) : Component(node)
{
    private readonly AudioManager _audioManager = AudioManager.Instance;
    private readonly AudioClip _defaultBgm = Music.Match;
    private readonly AudioClip _startJingle = Music.StartJingle;
    private readonly AudioSource _swipeSE = AudioManager.EffectSource(node, Sounds.Swipe);
    private readonly AudioSource _swipeSE2 = AudioManager.EffectSource(node, Sounds.Swipe2);
    private readonly AudioSource _pullStoneSE = AudioManager.EffectSource(node, Sounds.PullStone);
    private readonly AudioSource _getCoinSE = AudioManager.EffectSource(node, Sounds.GetCoin);
    private readonly AudioSource _stoneHit = AudioManager.EffectSource(node, Sounds.StoneHit);
    private readonly AudioSource _wallHit = AudioManager.EffectSource(node, Sounds.WallHit);
    /// <summary>
    /// Has no clip of its own, as each skill passes one in. All skills share it, so stopping it or
    /// asking whether it plays concerns whichever skill sounded last.
    /// </summary>
    private readonly AudioSource _skillSource = AudioManager.EffectSource(node);

    /// <summary>Null outside a match.</summary>
    public static CurlingSound? Instance => Scope.Find<CurlingSound>();

    public CurlingVoice CurlingVoice { get; } = new(node);

    public bool UseSwipeSE2 { get; set; }

    /// <summary>
    /// Leaves the music paused; it comes back when the caller calls FinishStartJingle.
    /// </summary>
    public void PlayStartJingle()
    {
        _audioManager.PauseBGM();
        _audioManager.PlaySE(_startJingle);
    }

    public void FinishStartJingle() => _audioManager.ChangeBGM(_defaultBgm);

    /// <summary>
    /// Must be run as a routine, since nothing happens until it is stepped. If it is stopped during
    /// the wait, the music is not resumed here.
    /// </summary>
    public IEnumerator PlayJingleAndResumeBGM(AudioClip jingle)
    {
        _audioManager.PauseBGM();
        _audioManager.PlaySE(jingle);
        yield return Wait.Seconds(jingle.Length);
        _audioManager.ResumeBGM();
    }

    public void PlayGameStartSE() => _audioManager.PlaySE(Sounds.GameStart);

    public void PlayTurnChangeSE() => _audioManager.PlaySE(Sounds.TurnChange);

    public void PlayGameFinishSE() => _audioManager.PlaySE(Sounds.GameFinish);

    public void PlayThrowSE() => _audioManager.PlaySE(Sounds.Throw);

    /// <summary>
    /// Can be called again and again during a swipe, because a sound that still plays is left
    /// alone. Only the chosen source is checked, so switching UseSwipeSE2 midway can let both sound
    /// together.
    /// </summary>
    public void PlaySwipeSE()
    {
        var source = UseSwipeSE2 ? _swipeSE2 : _swipeSE;
        if (!source.IsPlaying)
            source.Play();
    }

    public void PlayPullStoneSE() => _pullStoneSE.Play();

    public void PlayGetCoinSE() => _getCoinSE.Play();

    public void PlayStoneHitSE() => _stoneHit.Play();

    public void PlayWallHitSE() => _wallHit.Play();

    /// <summary>Returns the source that plays the skill's sound, or null for a skill without one.</summary>
    public AudioSource? PlaySkillSE(int skillType, bool anotherSkill = false)
    {
        if (GetSkillSE(skillType, anotherSkill) is not { } clip)
            return null;
        // The caller gets the shared source, so stopping it also cuts other skill sounds on it.
        _skillSource.PlayOneShot(clip);
        return _skillSource;
    }

    /// <summary>
    /// Any skill's sound on the shared source holds this one back, not just one of the same type.
    /// </summary>
    public void PlaySkillSEIfStopped(int skillType)
    {
        if (!_skillSource.IsPlaying)
            PlaySkillSE(skillType);
    }

    public void StopSkillSE() => _skillSource.Stop();

    protected override void OnCreated() => Scope.Set(this);

    protected override void OnStart() => _audioManager.ChangeBGM(_defaultBgm);

    protected override void OnDestroyed() => Scope.Remove<CurlingSound>();

    /// <summary>
    /// anotherSkill matters for type 6 only; the other types ignore it.
    /// </summary>
    private static AudioClip? GetSkillSE(int skillType, bool anotherSkill) => skillType switch
    {
        1 => Sounds.SkillReverse,
        2 => Sounds.SkillGrow,
        3 => Sounds.SkillInvisible,
        4 => Sounds.SkillShrink,
        5 => Sounds.SkillBlast,
        6 => anotherSkill ? Sounds.SkillAttractPiko : Sounds.SkillAttract,
        7 => Sounds.SkillSweep,
        _ => null,
    };
}
