namespace Trovik;

/// <summary>Says that the home screen's videos are used up for today, and what they have earned.</summary>
internal sealed class HomeVideoNotWatchableWindow()
    : NoticeWindow(DailyVideoLayout.UsedUp("dva_home_title", Palette.Lilac, new SkillBonusGauge().Refresh()))
{
    public static HomeVideoNotWatchableWindow Create() => new();
}
