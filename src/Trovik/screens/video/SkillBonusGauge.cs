/*
 * Draws the saved skill uses as text and stars; Refresh reads the current numbers and rebuilds the
 * row each time.
 */
namespace Trovik;

/// <summary>The extra skill uses that the player has saved up: a star for each, among as many as can be kept.</summary>
internal sealed class SkillBonusGauge : IElement
{
    private const float MaxStarSize = 92;

    private readonly Node _stars = Stack.Row(8).At(0, 22).Node;
    private readonly Label _skillBonusInfo = Kit.Label("", 22).At(Anchor.Bottom, 0, 16).Named("SkillBonus");

    public SkillBonusGauge() => Node = Kit.Well(Kit.ContentWidth, 170).With(_stars, _skillBonusInfo).Node;

    public Node Node { get; }

    public SkillBonusGauge Refresh()
    {
        var (count, capacity) = (UserData.Instance.SkillBonusCount, MasterData.Instance.Constant.skill_bonus_capacity);
        _skillBonusInfo.Text = LocalizedString.ReplaceWithKey("ho_skill_bonus_info", "count", count);
        // Without this, a second Refresh would append its stars to the old ones.
        _stars.DestroyImmediateAllChildren();
        for (var i = 0; i < capacity; i++)
        {
            // The stars share a width of 300: a capacity of 3 would give 100 each, cut to 92, and
            // a capacity of 5 gives 60.
            var star = _stars.Add(Kit.Icon("star", Math.Min(MaxStarSize, 300f / capacity)));
            if (i < count)
                star.Playing(earned => Clips.Bob(earned, 4, 1.6f).After(0.2f * i));
            else
                star.Tinted(Color.Hex(0x1030FF).WithAlpha(0.18f));
        }

        // Lets a caller create and fill the gauge in one expression, as
        // HomeVideoNotWatchableWindow does.
        return this;
    }
}
