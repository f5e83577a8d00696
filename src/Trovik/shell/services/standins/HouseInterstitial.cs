/*
 * Builds the advert window from the advert's tone, character, name and slogan, and wires its close
 * button to hide it; StandInScreens puts it on the window stack and hears when it is popped.
 */
namespace Trovik;

/// <summary>A house advert that fills the screen until it is closed.</summary>
internal static class HouseInterstitial
{
    public static UIGroupWindow Create(HouseAdvert advert)
    {
        var close = Kit.IconButton("close", Palette.Coral).Named("Close").At(Anchor.TopRight, -18, -18);
        var window = new UIGroupWindow(Kit.Page("HouseInterstitial",
            new Box { Color = advert.Tone.Light, BottomColor = advert.Tone.Base }.Fill(),
            Kit.Rays(760).At(0, 110),
            Kit.Picture($"Bonus/LoginBonusCharacter{advert.CharacterId}", 420).At(0, 110).Playing(picture => Clips.Bob(picture)),
            Kit.Sparkles(480, 480).At(0, 110),
            Kit.Card(460, 160, 28).At(0, -220).With(
                Kit.Ribbon(advert.NameKey, Palette.Sun, 400, 68).At(Anchor.Top, 0, 34),
                Kit.Paragraph(advert.SloganKey, 26).At(0, -18)),
            Kit.Badge("si_advert", Palette.Snow, 150).At(Anchor.TopLeft, 18, -28),
            Kit.Paragraph("si_advert_note", 18, 460).At(Anchor.Bottom, 0, 50),
            close));
        // This has to follow the window's construction, since the handler is the window's own
        // Hide; the button is kept in a local for that.
        close.onClick += window.Hide;
        return window;
    }
}
