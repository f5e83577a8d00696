/*
 * Turns the set of unlocked ids into a dialog with a count and a row for each achievement. Create
 * first reduces the ids to a list of flags in character order, and both the count and the rows are
 * made from that list. The page is a snapshot: a later unlock shows only on a page created anew.
 */
namespace Trovik;

/// <summary>The local list of achievements: one for each character whose stone the player owns.</summary>
internal sealed class AchievementsPage(Dialog dialog) : NoticeWindow(dialog)
{
    private const int Characters = 7;

    public static AchievementsPage Create(IReadOnlySet<string> unlockedIds)
    {
        // Position is what ties an id to a character: the first id belongs to character 1, so
        // reordering the configured ids would put unlocks on the wrong rows.
        var unlocked = BuildConfig.GooglePlayAchievements.Take(Characters).Select(unlockedIds.Contains).ToList();
        var count = Kit.Label("", 22);
        // The inner call fills in "count" and the outer one "total"; with three of seven unlocked
        // they receive 3 and 7.
        count.Text = LocalizedString.Replace(
            LocalizedString.ReplaceWithKey("si_achievements_count", "count", unlocked.Count(isUnlocked => isUnlocked)),
            "total", unlocked.Count);
        return new AchievementsPage(Kit.Dialog("si_achievements_title", Palette.Lilac,
            count,
            Stack.Column(8, [.. unlocked.Select((isUnlocked, index) => Row(index + 1, isUnlocked))]),
            Kit.Paragraph("si_achievements_note", 17).Tinted(Palette.Slate)).Named("Achievements"));
    }

    private static Box Row(int characterId, bool isUnlocked)
    {
        var goal = Kit.Label("", 17).Tinted(Palette.Slate).Aligned(Anchor.Left).Sized(250, 24).At(Anchor.Left, 86, -14);
        goal.Text = LocalizedString.ReplaceWithKey("si_achievement_goal", "name", LocalizeUtil.GetCharacterName(characterId));
        var stone = isUnlocked
            ? Kit.StonePicture(characterId, 72)
            : Kit.Picture($"Stone/Base/stone_base_{characterId}", 72).Tinted(Palette.Ink.WithAlpha(0.3f)).Node;
        var row = Kit.Well(Kit.ContentWidth, 72).Named(isUnlocked ? "Unlocked" : "Locked").With(
            stone.At(Anchor.Left, 8),
            Kit.Label($"si_achievement_{characterId}", 21).Aligned(Anchor.Left).Sized(250, 30).At(Anchor.Left, 86, 12),
            goal,
            Kit.Icon(isUnlocked ? "medal" : "lock", isUnlocked ? 52 : 38).At(166, 0));
        return isUnlocked ? row.Tinted(Color.Lerp(Color.White, Palette.Sun.Light, 0.5f)) : row;
    }
}
