/*
 * Answers the calls that bring the game to its home screen: the master tables, and then the
 * player's state together with the login bonuses, which Enter pays on the day's first call.
 */
using Trovik.Server.Api;
using Trovik.Server.Content;
using Trovik.Server.Players;

namespace Trovik.Server.Operations;

/// <summary>What the game fetches on its way to the home screen.</summary>
internal static class Home
{
    /// <summary>
    /// UpdatedAt is a version computed from the tables' text, not a time.
    /// </summary>
    public static object Datatable(Call call, Player player) =>
        new { Datatable = new { call.MasterData.Values, UpdatedAt = call.MasterData.Version } };

    public static object Enter(Call call, Player player)
    {
        var exchanges = new List<Exchange>();
        // Has to run before the answer is built, so that the profile and coins include the
        // bonuses. It also fills exchanges; on later calls that day both bonuses are null.
        var (daily, special) = LoginBonuses.Grant(call, player, exchanges);
        return new
        {
            Profile = Views.Profile(player),
            VirtualCurrency = Views.Coins(player),
            LoginBonus = daily,
            SpecialLoginBonus = special,
            Exchanges = exchanges,
            CouponCount = player.Coupons.Count,
            CurrentProfile = Views.CurrentStanding(call, player),
            CurrentSeason = Views.Season(call, call.Month),
            PurchasableFeatureStatus = Views.Features(player),
            EventBanner = Banner(call),
            DailyVideoRewardStatuses = Views.DailyVideos(call, player),
            call.Now,
            DailyGameStatus = Views.DailyMatches(player),
        };
    }

    private static object Banner(Call call)
    {
        var (image, link) = call.Rules.EventBanner;
        // Built from the request's own scheme and host, so the pages are fetched from the address
        // by which the game reached the server.
        var pages = $"{call.Http.Request.Scheme}://{call.Http.Request.Host}{GameServer.PagesPath}";
        // The window spans the current month, ending where the next begins, so the banner is
        // running whenever it is sent.
        return new
        {
            StartedAt = Calendar.StartOfMonth(call.Month),
            FinishedAt = Calendar.StartOfMonth(call.Month + 1),

            // The game keeps a banner under its address for good, so a new picture needs a new address.
            BannerUrl = $"{pages}{image}?v={call.Content.Pages.VersionOf(image)}",
            LinkUrl = pages + link,
        };
    }
}
