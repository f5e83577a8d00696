/*
 * Holds one voice set and one audio source per side. Load must fill a side's set first; until then
 * its clips are null and that side stays silent. The Play methods choose a clip, at random through
 * SelectClip where the set has several takes, and all end in PlayVoice, which applies the mute
 * setting and cuts off the side's previous line.
 */
namespace Trovik;

/// <summary>What the two characters of a match say. Each side speaks one line at a time; the two may speak together.</summary>
public sealed class CurlingVoice(Node node) : Component(node)
{
    private readonly AudioSource _playerSource = AudioManager.VoiceSource(node);
    private readonly AudioSource _enemySource = AudioManager.VoiceSource(node);
    /// <summary>
    /// Read once at creation, so a later change of the setting does not reach this instance.
    /// Without user data the voices are on.
    /// </summary>
    private readonly bool _isMute = UserData.Exist && !UserData.Instance.Configuration.EnableVoice;
    private CharacterVoice? _playerVoice;
    private CharacterVoice? _enemyVoice;

    /// <summary>The clip at the index, or a random one when the index is outside the list.</summary>
    public static AudioClip? SelectClip(AudioClip[]? src, int index = -1) =>
        src is { Length: > 0 } ? src.ElementAtOrDefault(index) ?? src[Application.Random.Next(src.Length)] : null;

    /// <summary>Gives a side the voice of a stone's character. An unknown stone changes nothing.</summary>
    public void Load(int stoneId, bool isPlayer)
    {
        if (MasterData.Instance.Stone.ByID(stoneId) is not { } stone)
            return;
        (isPlayer ? ref _playerVoice : ref _enemyVoice) = FileUtil.LoadCharacterVoice(stone.chara_id);
    }

    public CharacterVoice? GetVoiceList(bool isPlayer) => isPlayer ? _playerVoice : _enemyVoice;

    public void PlayStart(bool isPlayer) => PlayVoice(SelectClip(GetVoiceList(isPlayer)?.vs), isPlayer);

    public void PlaySkill(bool isPlayer) => PlayVoice(SelectClip(GetVoiceList(isPlayer)?.skill), isPlayer);

    public void PlayShoot(bool isPlayer) => PlayVoice(SelectClip(GetVoiceList(isPlayer)?.shoot), isPlayer);

    /// <summary>
    /// Faces other than these three have no takes and stay silent. The default index of -1 lies
    /// outside any list, so SelectClip picks at random; with three takes, index 1 gives the second
    /// and index 3 a random one.
    /// </summary>
    public void PlayReaction(bool isPlayer, StoneFaceType faceType, int index = -1)
    {
        var voice = GetVoiceList(isPlayer);
        var takes = faceType switch
        {
            StoneFaceType.Happy => voice?.happy,
            StoneFaceType.Sad => voice?.sad,
            StoneFaceType.Angry => voice?.angry,
            _ => null,
        };
        PlayVoice(SelectClip(takes, index), isPlayer);
    }

    public void PlayPull() => PlayVoice(SelectClip(_playerVoice?.pull), isPlayer: true);

    public void PlaySwipe(Vector2 normalizedSwipeDirection)
    {
        // For a unit vector, 0.5 means 30 degrees off the vertical: (0.6, 0.8) counts as right,
        // while exactly 0.5 still counts as centre.
        var clip = normalizedSwipeDirection.X switch
        {
            > 0.5f => _playerVoice?.swipeRight,
            < -0.5f => _playerVoice?.swipeLeft,
            _ => _playerVoice?.swipeCenter,
        };
        PlayVoice(clip, isPlayer: true);
    }

    public void PlayResult(bool isWin) => PlayVoice(isWin ? _playerVoice?.win : _playerVoice?.lose, isPlayer: true);

    public void PlayFirstAttack() => PlayVoice(_playerVoice?.firstAttack, isPlayer: true);

    public void PlayPostAttack() => PlayVoice(_playerVoice?.postAttack, isPlayer: true);

    public void PlayVoice(AudioClip? clip, bool isPlayer)
    {
        // Checked before the source is stopped, so a missing clip does not cut off a line that is
        // being spoken.
        if (_isMute || clip == null)
            return;
        var source = isPlayer ? _playerSource : _enemySource;
        // A one-shot would otherwise sound on top of the side's previous line.
        source.Stop();
        source.PlayOneShot(clip);
    }
}
