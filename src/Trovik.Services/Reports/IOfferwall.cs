namespace Trovik.Services;

/// <summary>The offerwall service, which also tracks purchases.</summary>
public interface IOfferwall
{
    bool IsConnected { get; }

    string UserId { set; }

    Action<bool>? OnConnectFinished { get; set; }

    Action<IOfferPlacement, PlacementEvent>? OnPlacementEvent { get; set; }

    void Connect(string sdkKey, string pushSenderId);

    IOfferPlacement CreatePlacement(string name);

    void TrackPurchase(string productId, string currencyCode, double price);
}

/// <summary>A named place in the game at which the offerwall may show something.</summary>
public interface IOfferPlacement
{
    string Name { get; }

    bool IsContentReady { get; }

    void RequestContent();

    void ShowContent();
}

public enum PlacementEvent
{
    RequestSucceeded,
    RequestFailed,
    ContentReady,
    ContentShown,
    ContentDismissed,
}
