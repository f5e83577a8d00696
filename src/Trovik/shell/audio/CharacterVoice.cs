/*
 * Looks up the voice clips of a single character in one sound bank and holds them ready. The
 * lookups are property initialisers, so they run once, while the object is built, and the bank is
 * not consulted again afterwards.
 */
namespace Trovik;

/// <summary>What one character can say. Where there are several takes of a line, the caller picks one.</summary>
public sealed class CharacterVoice(SoundBank bank)
{
    public AudioClip[] happy { get; } = bank.Takes("happy");

    public AudioClip[] angry { get; } = bank.Takes("angry");

    public AudioClip[] sad { get; } = bank.Takes("sad");

    public AudioClip[] vs { get; } = bank.Takes("vs");

    public AudioClip[] skill { get; } = bank.Takes("skill");

    /// <summary>
    /// The indexer yields one clip where Takes yields an array, so this line has no variants for a
    /// caller to pick from.
    /// </summary>
    public AudioClip firstAttack { get; } = bank["firstAttack"];

    public AudioClip postAttack { get; } = bank["postAttack"];

    public AudioClip[] pull { get; } = bank.Takes("pull");

    public AudioClip[] shoot { get; } = bank.Takes("shoot");

    public AudioClip swipeLeft { get; } = bank["swipeLeft"];

    public AudioClip swipeCenter { get; } = bank["swipeCenter"];

    public AudioClip swipeRight { get; } = bank["swipeRight"];

    public AudioClip win { get; } = bank["win"];

    public AudioClip lose { get; } = bank["lose"];

    public AudioClip[] mogumogu { get; } = bank.Takes("mogumogu");

    public AudioClip title { get; } = bank["title"];

    public AudioClip home { get; } = bank["home"];

    public AudioClip battle { get; } = bank["battle"];

    public AudioClip shop { get; } = bank["shop"];

    public AudioClip ranking { get; } = bank["ranking"];
}
