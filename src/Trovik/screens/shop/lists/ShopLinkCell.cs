/*
 * Builds one row with two buttons, each of which raises its own ShopEvent callback.
 */
namespace Trovik;

/// <summary>The links to the two notices that a seller of coins must show.</summary>
internal sealed class ShopLinkCell : ShopCell
{
    public const float Height = 74;

    private ShopLinkCell() : base("Links", Height)
    {
        var tokuteisyouButton = Kit.Button("sh_link_sales", Palette.Snow, 236, 46).Named("SalesNotice");
        var sikinkessaiButton = Kit.Button("sh_link_payments", Palette.Snow, 236, 46).Named("PaymentNotice");
        // The instance and its callback are looked up at the click and not when the row is built,
        // so a click that finds neither does nothing.
        tokuteisyouButton.onClick += () => ShopEvent.Instance?.OnTokuteisyoutorihiki?.Invoke();
        sikinkessaiButton.onClick += () => ShopEvent.Instance?.OnSikinnkessai?.Invoke();
        Node.With(tokuteisyouButton.At(Anchor.Left, 0, -4), sikinkessaiButton.At(Anchor.Right, 0, -4));
    }

    public static ShopLinkCell Create() => new();
}
