/*
 * Shows one day's gift and, once it is received, a stamp over it. UpdateCell sets the stamp's
 * state at once, while Receive makes it pop in, so a cell should be filled as not received before
 * Receive is played.
 */
namespace Trovik;

/// <summary>One day of the campaign's calendar.</summary>
internal sealed class SpecialLoginBonusCell : Component
{
    private readonly ItemIconSprite _icon = new ItemIconSprite(62, 54).At(0, -2);
    private readonly Label _count = Kit.Label("", 19).Sized(80, 26).At(Anchor.Bottom, 0, 7);
    private readonly Label _day = Kit.Label("", 16).Tinted(Palette.Slate).Sized(80, 22).At(Anchor.Top, 0, -7);
    private readonly Node _overlay;

    public SpecialLoginBonusCell() : base(Kit.Card(95, 122, 18).Named("Day"))
    {
        _overlay = new Box { Color = Palette.Mint.Light.WithAlpha(0.55f), Radius = 14 }.Named("Stamp").Fill(Kit.OutlineWidth)
            .With(Kit.Icon("check", 66).Tinted(Palette.Mint.Light).Turned(8)).Node;
        Node.With(_day, _icon, _count, _overlay);
    }

    /// <summary>
    /// The day index counts from 0 and is shown plus one. A count below 2 is left out, and the icon
    /// then grows to 1.2 and moves down from -2 to -11.
    /// </summary>
    public void UpdateCell(int itemType, int itemId, int count, int dayIndex, bool received)
    {
        _icon.Replace(itemType, itemId);
        _icon.SetPreferredSize();
        _count.Text = count < 2 ? "" : LocalizedString.ReplaceWithKey("lb_item_count", "count", count);

        // A prize without a count has the count's room too.
        _icon.At(0, count < 2 ? -11 : -2).Scaled(count < 2 ? 1.2f : 1);
        _day.Text = LocalizedString.ReplaceWithKey("slb_day_number", "day", dayIndex + 1);
        _overlay.Active = received;
    }

    /// <summary>
    /// Changes only the stamp; the icon, count and day stay as UpdateCell left them.
    /// </summary>
    public void Receive() => _overlay.Playing(stamp => Clips.PopIn(stamp)).Active = true;
}
