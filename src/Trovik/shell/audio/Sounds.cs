using System.Runtime.CompilerServices;

namespace Trovik;

/// <summary>The sound effects, each written under the same name in content/game/Sound/effects.sound.</summary>
public static class Sounds
{
    public static AudioClip Tap => Effect();

    public static AudioClip Cancel => Effect();

    public static AudioClip Hide => Effect();

    /// <summary>The home screen's big button.</summary>
    public static AudioClip Battle => Effect();

    /// <summary>Another stone or decoration is chosen.</summary>
    public static AudioClip StoneSwap => Effect();

    public static AudioClip Purchase => Effect();

    /// <summary>A short fanfare for a prize or a bonus.</summary>
    public static AudioClip Reward => Effect();

    public static AudioClip MissionCheck => Effect();

    /// <summary>A loop: give it a source of its own and stop that.</summary>
    public static AudioClip CountUp => Effect();

    public static AudioClip RouletteTick => Effect();

    public static AudioClip RouletteStop => Effect();

    public static AudioClip StampPop => Effect();

    public static AudioClip GameStart => Effect();

    public static AudioClip TurnChange => Effect();

    public static AudioClip GameFinish => Effect();

    public static AudioClip PullStone => Effect();

    public static AudioClip Throw => Effect();

    public static AudioClip Swipe => Effect();

    public static AudioClip Swipe2 => Effect();

    public static AudioClip StoneHit => Effect();

    public static AudioClip WallHit => Effect();

    public static AudioClip GetCoin => Effect();

    public static AudioClip PanelSpeed => Effect();

    public static AudioClip PanelTransparent => Effect();

    public static AudioClip Cannon => Effect();

    public static AudioClip Cutin => Effect();

    public static AudioClip SkillReverse => Effect();

    public static AudioClip SkillGrow => Effect();

    public static AudioClip SkillInvisible => Effect();

    public static AudioClip SkillShrink => Effect();

    public static AudioClip SkillBlast => Effect();

    public static AudioClip SkillAttract => Effect();

    public static AudioClip SkillAttractPiko => Effect();

    public static AudioClip SkillSweep => Effect();

    /// <summary>A voice, not an effect: the whole cast at the table.</summary>
    public static AudioClip AllMemberVoice => SoundBank.Load("Voice/chorus")["mogumogu"];

    private static AudioClip Effect([CallerMemberName] string name = "") => SoundBank.Load("Sound/effects")[name];
}
