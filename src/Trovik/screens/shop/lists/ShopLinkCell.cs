namespace Trovik;

/// <summary>The links to the two notices that a seller of coins must show.</summary>
internal sealed class ShopLinkCell : ShopCell
{
    public const float Height = 74;

    private ShopLinkCell() : base("Links", Height)
    {
        var sales = Kit.Button("sh_link_sales", Palette.Snow, 236, 46).Named("SalesNotice");
        var payments = Kit.Button("sh_link_payments", Palette.Snow, 236, 46).Named("PaymentNotice");
        sales.onClick += () => ShopEvent.Instance?.OnTokuteisyoutorihiki?.Invoke();
        payments.onClick += () => ShopEvent.Instance?.OnSikinnkessai?.Invoke();
        Node.With(sales.At(Anchor.Left, 0, -4), payments.At(Anchor.Right, 0, -4));
    }

    public static ShopLinkCell Create() => new();
}
