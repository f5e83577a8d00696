namespace Trovik;

public static partial class FileUtil
{
    /// <summary>The template of a character's cut-in; null for a character without one.</summary>
    public static Func<Animator>? LoadCutinAnimation(int characterId) =>
        Resources.FindSprite($"Cutin/Cutin{characterId}") is { } picture
            ? () => CutinLayout.Create(picture, $"cu_skill_name_{characterId}")
            : null;
}
