using Trovik.Server.Api;
using Trovik.Server.Content;
using Trovik.Server.Players;

namespace Trovik.Server.Operations;

internal sealed record DateRequest(int Year, int Month, int Day);

/// <summary>The daily prize wheel and the calendar of a player's first week.</summary>
internal static class LoginBonuses
{
    /// <summary>Pays both on the day's first call, and nothing on later ones.</summary>
    public static (object? Daily, object? Special) Grant(Call call, Player player, List<Exchange> exchanges)
    {
        if (player.LoginBonusDay >= call.Day)
            return default;

        player.LoginBonusDay = call.Day;
        player.SecondPrizeTaken = false;
        return (Spin(call, player), OpenCalendar(call, player, exchanges));
    }

    public static object ReceiveSecondPrize(Call call, Player player, DateRequest request)
    {
        // Compared with the day of the first prize rather than today: midnight may pass while the video plays.
        Refusal.Unless(player.LoginBonusDay > 0 && request == BonusDate(player) && !player.SecondPrizeTaken, ErrorCode.BonusGone);
        player.SecondPrizeTaken = true;
        var bonus = Spin(call, player);
        return new
        {
            Profile = Views.Profile(player),
            VirtualCurrency = Views.Coins(player),
            LoginBonus = bonus,
            Exchanges = Array.Empty<Exchange>(),
        };
    }

    private static DateRequest BonusDate(Player player)
    {
        var date = Calendar.DateOf(Calendar.StartOfDay(player.LoginBonusDay));
        return new DateRequest(date.Year, date.Month, date.Day);
    }

    private static object Spin(Call call, Player player)
    {
        var wheel = call.Rules.LoginBonus;
        var draw = call.Random.Next(wheel.Sum(prize => prize.Weight));
        var index = 0;
        while (draw >= wheel[index].Weight)
            draw -= wheel[index++].Weight;

        player.Earn(wheel[index].Coins);
        var date = BonusDate(player);
        return new
        {
            date.Year,
            date.Month,
            date.Day,
            Received = player.SecondPrizeTaken ? 2 : 1,
            Index = index,
            Items = wheel.Select(prize => Item.Coins(prize.Coins)),
        };
    }

    private static object? OpenCalendar(Call call, Player player, List<Exchange> exchanges)
    {
        var items = call.Rules.SpecialLoginBonus.ToArray();
        var end = Calendar.StartOfDay(player.FirstDay + items.Length);
        if (call.Now >= end || player.SpecialBonusesTaken >= items.Length)
            return null;

        // The game stamps every earlier cell as received, so a missed day does not skip one.
        var index = player.SpecialBonusesTaken++;
        if (player.Receive(items[index], call.Content) is { } exchange)
        {
            // The calendar has no message for an exchange; it shows what was really given.
            items[index] = exchange.To;
            exchanges.Add(exchange);
        }

        return new { StartedAt = Calendar.StartOfDay(player.FirstDay), FinishedAt = end - 1, Index = index, Items = items };
    }
}
