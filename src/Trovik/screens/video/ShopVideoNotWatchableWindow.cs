namespace Trovik;

/// <summary>Says that the shop's videos are used up for today.</summary>
internal sealed class ShopVideoNotWatchableWindow() : NoticeWindow(DailyVideoLayout.UsedUp("dva_shop_title", Palette.Mint,
    Kit.Well(Kit.ContentWidth, 170).With(Kit.StonePicture(2, 180).At(0, -8).Playing(stone => Clips.Sway(stone)))))
{
    public static ShopVideoNotWatchableWindow Create() => new();
}
