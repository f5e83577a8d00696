using Trovik.Server.Content;
using Trovik.Server.Storage;

namespace Trovik.Server.Api;

/// <summary>What an operation works with: one request, one transaction and one moment, in unix seconds.</summary>
internal sealed record Call(HttpContext Http, Store Store, GameContent Content, MasterData MasterData, int Now, Random Random)
{
    public Rules Rules => Content.Rules;

    public SettingRow Setting => Content.Setting;

    public int Day => Calendar.DayOf(Now);

    /// <summary>The calendar month, which is also the ranking season.</summary>
    public int Month => Calendar.MonthOf(Now);
}
