namespace Trovik;

public static partial class FileUtil
{
    /// <summary>The template of a character's cut-in; null for a character without one.</summary>
    public static Func<Animator>? LoadCutinAnimation(int characterId) =>
        Resources.FindSprite($"Cutin/Cutin{characterId}") is { } picture
            ? () => CutinLayout.Create(picture, $"cu_skill_name_{characterId}")
            : null;

    /// <summary>The template of a skill type's look, which takes its reach and its length from the row.</summary>
    public static Func<SkillData, Node>? LoadSkillEffect(int skillType) => skillType switch
    {
        1 => SkillLooks.Reverse,
        2 => SkillLooks.Grow,
        3 => SkillLooks.Invisible,
        4 => SkillLooks.Shrink,
        5 => SkillLooks.Blast,
        6 => SkillLooks.Attract,
        7 => SkillLooks.SuperSweep,
        _ => null,
    };
}
