/*
 * Builds the banner for one HouseAdvert as a strip across the whole screen width, with the stone,
 * name, slogan and badge laid over a background in the advert's tone. The finished node is sorted
 * at the banner's order and given its slide-in clip.
 */
namespace Trovik;

/// <summary>A house advert along the bottom edge: over the scene, under every popup.</summary>
public static class HouseBanner
{
    /// <summary>
    /// Also sets the slide's offset, (0, -64), so the strip travels exactly its own height.
    /// </summary>
    public const float Height = 64;

    public static Node Create(HouseAdvert advert) => new Node("HouseBanner").Sized(Screen.Width, Height).At(Anchor.Bottom).With(
            new Box { Color = advert.Tone.Light, BottomColor = advert.Tone.Base, IsPointerTarget = true }.Fill(),
            new Box { Color = Palette.Ink }.Sized(Screen.Width, Kit.OutlineWidth).At(Anchor.Top),
            Kit.StonePicture(advert.CharacterId, 66).At(Anchor.Left, 8, -3).Playing(stone => Clips.Sway(stone)),
            Kit.Label(advert.NameKey, 21).Outlined().Aligned(Anchor.Left).Sized(300, 30).At(Anchor.Left, 80, 10),
            Kit.Label(advert.SloganKey, 16).Aligned(Anchor.Left).Sized(300, 22).At(Anchor.Left, 80, -16),
            Kit.Badge("si_advert", Palette.Snow, 146, 28).At(Anchor.Right, -8, -2))
        .Sorted(Constant.SortingOrder.Banner)
        .Playing(banner => Clips.SlideIn(banner, new Vector2(0, -Height)));
}
