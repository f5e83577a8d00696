namespace Trovik;

public static partial class FileUtil
{
    /// <summary>Null for a character without a voice.</summary>
    public static CharacterVoice? LoadCharacterVoice(int characterId) =>
        SoundBank.Find($"Voice/{characterId}/character_voice_{characterId}", rendersAhead: false) is { } bank
            ? new CharacterVoice(bank)
            : null;
}
