/*
 * Plays the offerwall's part locally by logging each step and announcing it through the two
 * callbacks. Connecting, requesting and showing post their work to the dispatcher, and placements
 * share Report as the way to the log and OnPlacementEvent.
 */
namespace Trovik.Services;

/// <summary>Stands in for the offerwall with lines in a local file. Its content is over as soon as it is shown.</summary>
internal sealed class LocalOfferwall(ServiceLog log) : IOfferwall
{
    public bool IsConnected { get; private set; }

    public string UserId { private get; set; } = "";

    public Action<bool>? OnConnectFinished { get; set; }

    public Action<IOfferPlacement, PlacementEvent>? OnPlacementEvent { get; set; }

    public void Connect(string sdkKey, string pushSenderId) => Dispatcher.Current.Post(() =>
    {
        log.Write($"offerwall connect {UserId}");
        // The argument is evaluated before the call, so a handler that reads IsConnected already
        // finds it true.
        OnConnectFinished?.Invoke(IsConnected = true);
    });

    public IOfferPlacement CreatePlacement(string name) => new Placement(name, this);

    public void TrackPurchase(string productId, string currencyCode, double price) =>
        log.Write($"offerwall purchase {productId} {price} {currencyCode}");

    private void Report(Placement placement, PlacementEvent what) => Dispatcher.Current.Post(() =>
    {
        log.Write($"offerwall {placement.Name} {what}");
        // Set before the handler runs, so a handler told of ContentReady can show the content
        // straight away.
        placement.IsContentReady |= what == PlacementEvent.ContentReady;
        OnPlacementEvent?.Invoke(placement, what);
    });

    private sealed class Placement(string name, LocalOfferwall offerwall) : IOfferPlacement
    {
        public string Name => name;

        public bool IsContentReady { get; set; }

        public void RequestContent()
        {
            offerwall.Report(this, PlacementEvent.RequestSucceeded);
            offerwall.Report(this, PlacementEvent.ContentReady);
        }

        public void ShowContent()
        {
            // Cleared at once, not with the posted reports, so the placement reads as not ready
            // until content is requested again.
            IsContentReady = false;
            offerwall.Report(this, PlacementEvent.ContentShown);
            offerwall.Report(this, PlacementEvent.ContentDismissed);
        }
    }
}
