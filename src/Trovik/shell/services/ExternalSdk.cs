using Trovik.Services;

namespace Trovik;

/// <summary>
/// The game's calls to the game services and to analytics. Those to the offerwall are in the file beside this one.
/// </summary>
public static partial class ExternalSdk
{
    public static class PlayGames
    {
        public static bool Enabled => true;

        public static bool Authenticated => Service.IsSignedIn;

        private static IGameServices Service => OutsideServices.Current.GameServices;

        public static void Init() => Service.Initialize();

        /// <summary>Signs in silently; when that fails, the player is asked only if <paramref name="retryOnFailed"/>.</summary>
        public static void Connect(bool retryOnFailed)
        {
            if (Authenticated)
                return;
            Service.SignIn(silent: true, success =>
            {
                if (!success && retryOnFailed)
                    SignIn(null);
            });
        }

        /// <summary>Does nothing, and never calls back, when the player is signed in already.</summary>
        public static void SignIn(Action<bool>? callback)
        {
            if (Authenticated)
                return;
            Service.SignIn(silent: false, success =>
            {
                if (success)
                    UpdateAchivement();
                callback?.Invoke(success);
            });
        }

        public static void ShowAchievementsUI() => Service.ShowAchievements();

        /// <summary>Unlocks the achievement of each character's stone that the player owns.</summary>
        public static void UpdateAchivement()
        {
            if (!UserData.Exist)
                return;
            foreach (var (index, achievement) in BuildConfig.GooglePlayAchievements.Index())
            {
                if (UserData.Instance.Stone.HasStone(index + 1))
                    Service.ReportProgress(achievement, 100);
            }
        }
    }

    public static class Tracking
    {
        private const int ItemsInBucket = 20;

        private static IAnalytics Service => OutsideServices.Current.Analytics;

        /// <summary>There is nothing to do: the service is started with the essential objects.</summary>
        public static void Init() { }

        public static void TrackPurchase(decimal revenue, string contentType, string contentId, string currencyCode, int quantity)
        {
            Service.SendPurchase(contentId, (double)revenue, currencyCode);
            OutsideServices.Current.Offerwall.TrackPurchase(contentId, currencyCode, (double)revenue);
        }

        public static void TrackBuyItem(ItemType itemType, int itemId)
        {
            var kind = itemType switch
            {
                ItemType.Coin => "paid",
                ItemType.Stone => "stone",
                ItemType.Deco => "decore",
                _ => null,
            };
            if (kind != null)
                Service.SendEvent($"{kind}_{itemId / ItemsInBucket * ItemsInBucket}~", $"id:{itemId}");
        }

        public static void TrackSnsShare(string snsName) => Service.SendEvent("sns", snsName);

        public static void TrackWinCount(int winCount) => Service.SendEvent("battle", "win_count", winCount);
    }
}
