namespace Trovik;

/// <summary>The home screen's daily video, which earns an extra skill use.</summary>
internal sealed class HomeVideoWatchableWindow(SkillBonusGauge gauge)
    : DailyVideoRewardWindow(new DailyVideoLayout("dva_home_title", Palette.Lilac, gauge, "dva_home_offer"))
{
    public static HomeVideoWatchableWindow Create() => new(new SkillBonusGauge());

    public void Show(VideoRewardType type)
    {
        gauge.Refresh();
        Offer(type);
    }
}
