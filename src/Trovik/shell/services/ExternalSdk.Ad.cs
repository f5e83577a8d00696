/*
 * Connects to the offerwall and follows each content request from asking to closing. InitOfferwall
 * installs the handlers and connects; RequestPlacement then records a request under its placement
 * name, and the service's events come back through OnPlacementEvent, which finds that record and
 * reports a flag to its callback. The record goes when the request fails, the content closes or a
 * caller clears it, and until then the same placement cannot be requested again.
 */
using Trovik.Services;

namespace Trovik;

public static partial class ExternalSdk
{
    /// <summary>The offerwall: its connection, and at most one pending request for each placement.</summary>
    public static class Ad
    {
        public const string OfferwallPlacementName = "OpenOfferwall";
        public const string InterstitialPlacementName = "OpenInterstitial";

        public enum RequestFlag
        {
            RequestFailure,
            RequestSuccess,
            ContentOpened,
            ContentClosed,
        }

        private static IOfferwall Service => OutsideServices.Current.Offerwall;

        /// <summary>
        /// Kept in the scope rather than in a static field, so the pending requests belong to the
        /// current scope.
        /// </summary>
        private static Dictionary<string, PlacementRequest> PlacementRequests =>
            Scope.Get<Dictionary<string, PlacementRequest>>();

        public static void Init() => InitOfferwall();

        /// <summary>Needs a player record, because the player's id is the offerwall's user id.</summary>
        public static void InitOfferwall()
        {
            if (!UserData.Exist || Service.IsConnected)
                return;
            var userId = Service.UserId = $"{UserData.Instance.ID}";
            // The user id is given before connecting and again on success; the local copy keeps it
            // the id of the player for whom the connection was begun.
            Service.OnConnectFinished = success =>
            {
                if (success)
                    Service.UserId = userId;
            };
            Service.OnPlacementEvent = OnPlacementEvent;
            Service.Connect(BuildConfig.OfferwallSdkKey, BuildConfig.GcmSenderId);
        }

        public static bool RequestPlacement(string placementName, Action<RequestFlag>? onResult, bool autoShowContent)
        {
            if (!Service.IsConnected || PlacementRequests.ContainsKey(placementName))
                return false;
            var placement = Service.CreatePlacement(placementName);
            // Recorded before the content is requested, because an event that finds no record
            // reaches no callback.
            PlacementRequests[placementName] = new PlacementRequest(onResult, placement, autoShowContent);
            placement.RequestContent();
            return true;
        }

        public static bool RequestOfferwall(Action<RequestFlag>? onResult, bool autoShowContent) =>
            RequestPlacement(OfferwallPlacementName, onResult, autoShowContent);

        public static bool ShowPlacementContent(string placementName)
        {
            // False when nothing is pending under this name or its content is not ready yet; a
            // pending record stays, so the caller can try again.
            if (!PlacementRequests.TryGetValue(placementName, out var request) || !request.placement.IsContentReady)
                return false;
            request.placement.ShowContent();
            return true;
        }

        public static bool ShowOfferwall() => ShowPlacementContent(OfferwallPlacementName);

        public static void ClearPlacementRequest(string placementName) => PlacementRequests.Remove(placementName);

        public static void ClearOfferwallRequest() => ClearPlacementRequest(OfferwallPlacementName);

        private static void OnPlacementEvent(IOfferPlacement placement, PlacementEvent what)
        {
            switch (what)
            {
                case PlacementEvent.RequestSucceeded:
                    InvokePlacementCallback(placement, RequestFlag.RequestSuccess, remove: false);
                    break;
                case PlacementEvent.RequestFailed:
                    InvokePlacementCallback(placement, RequestFlag.RequestFailure, remove: true);
                    break;
                // For a placement without a record the lookup yields a default struct, whose
                // autoShowContent is false, so content whose request was cleared meanwhile is not
                // shown.
                case PlacementEvent.ContentReady when PlacementRequests.GetValueOrDefault(placement.Name).autoShowContent:
                    placement.ShowContent();
                    break;
                case PlacementEvent.ContentShown:
                    InvokePlacementCallback(placement, RequestFlag.ContentOpened, remove: false);
                    break;
                case PlacementEvent.ContentDismissed:
                    InvokePlacementCallback(placement, RequestFlag.ContentClosed, remove: true);
                    break;
            }
        }

        private static void InvokePlacementCallback(IOfferPlacement placement, RequestFlag flag, bool remove)
        {
            if (!PlacementRequests.TryGetValue(placement.Name, out var request))
                return;
            // The callback runs while the record is still there, so asking for the same placement
            // from inside it returns false.
            request.callback?.Invoke(flag);
            if (remove)
                PlacementRequests.Remove(placement.Name);
        }

        private readonly record struct PlacementRequest(
            Action<RequestFlag>? callback, IOfferPlacement placement, bool autoShowContent);
    }
}
