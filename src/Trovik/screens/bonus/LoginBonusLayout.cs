/*
 * Builds the dialog with the prize cells on a ring, in the order in which LoginBonusView fills and
 * lights them.
 */
namespace Trovik;

/// <summary>A wheel of prizes round Pip.</summary>
internal sealed class LoginBonusLayout
{
    private const float RingRadius = 146;

    public LoginBonusLayout()
    {
        var rim = new Box { Color = Palette.Lilac.Light, BottomColor = Palette.Lilac, Radius = 200 }.Sized(340, 340);
        (rim.OutlineColor, rim.OutlineWidth) = (Palette.Ink, Kit.OutlineWidth);
        var wheel = new Node("Wheel").Sized(Kit.ContentWidth, 420).With(
            rim,
            Kit.Rays(300),
            Kit.StonePicture(4, 160).Playing(host => Clips.Hop(host, 10, 0.7f)));
        Items = [.. Enumerable.Range(0, LoginBonusView.BonusItemCount).Select(index =>
        {
            // Six cells lie 60 degrees apart: index 0 at 90, index 1 at 30, index 2 at -30. The
            // angle falls as the index rises, which sets the direction in which the light runs.
            var place = Maths.Direction(90 - 360f * index / LoginBonusView.BonusItemCount) * RingRadius;
            return wheel.Add(new LoginBonusItemCell().At(place.X, place.Y));
        })];
        Dialog = Kit.Dialog("lb_title", Kit.Paragraph("lb_body"), wheel).Named("LoginBonus");
    }

    public Dialog Dialog { get; }

    public LoginBonusItemCell[] Items { get; }
}
