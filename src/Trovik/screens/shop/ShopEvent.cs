namespace Trovik;

/// <summary>What the player can ask for in the shop.</summary>
public sealed class ShopEvent : BaseEvent
{
    /// <summary>Null away from the shop.</summary>
    public static ShopEvent? Instance => Scope.Find<ShopEvent>();

    public Action? OnGotoHome { get; set; }

    public Action<ShopTabType>? OnChangeTab { get; set; }

    /// <summary>Takes the decoration's place in its list.</summary>
    public Action<int>? OnBuyDeco { get; set; }

    public Action? OnWatchMovie { get; set; }

    /// <summary>The commercial-transactions notice.</summary>
    public Action? OnTokuteisyoutorihiki { get; set; }

    /// <summary>The payment-services notice.</summary>
    public Action? OnSikinnkessai { get; set; }

    /// <summary>Takes the pack's id.</summary>
    public Action<int>? OnOpenPaidItemDetail { get; set; }
}
