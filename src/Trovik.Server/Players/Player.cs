using Trovik.Server.Content;

namespace Trovik.Server.Players;

/// <summary>One account. It is saved whole, as JSON, so a new member needs no change of schema.</summary>
internal sealed class Player
{
    // Both purses together must fit the 32 bits in which the game adds them.
    private const int MaxCoins = 999_999_999;

    public int Id { get; init; }
    public int FirstDay { get; init; }
    public string PasswordHash { get; set; } = "";
    public DeviceChangeCode? DeviceChange { get; set; }
    public Version? ApplicationVersion { get; set; }
    public string Configuration { get; set; } = "";
    public string Name { get; set; } = "";
    public int FreeCoins { get; set; }
    public int PaidCoins { get; set; }
    public List<int> StoneIds { get; init; } = [];
    public List<int> DecoIds { get; init; } = [];
    public HashSet<int> PackIds { get; init; } = [];
    public int StoneId { get; set; }
    public int? DecoId { get; set; }
    public List<Coupon> Coupons { get; init; } = [];

    /// <summary>The time at which the stamina stood at 0.</summary>
    public int StaminaOrigin { get; set; }

    public DailyCounts Today { get; set; } = new();
    public int LoginBonusDay { get; set; }
    public bool SecondPrizeTaken { get; set; }
    public int SpecialBonusesTaken { get; set; }
    public MatchKind? LastFinishedMatch { get; set; }
    public int NextMatchVideoAt { get; set; }

    public PlayerCard ToCard() => new(Id, Name, StoneId, DecoId);

    /// <summary>Starts new daily counts and drops expired coupons.</summary>
    public void CatchUp(int now)
    {
        if (Today.Day < Calendar.DayOf(now))
            Today = new DailyCounts { Day = Calendar.DayOf(now) };

        Coupons.RemoveAll(coupon => coupon.FinishedAt <= now);
    }

    public void Earn(int free, int paid = 0)
    {
        FreeCoins = (int)Math.Min(MaxCoins, (long)FreeCoins + free);
        PaidCoins = (int)Math.Min(MaxCoins, (long)PaidCoins + paid);
    }

    /// <summary>Pays with free coins first.</summary>
    public bool TrySpend(int price)
    {
        if (FreeCoins + PaidCoins < price)
            return false;

        var free = Math.Min(FreeCoins, price);
        FreeCoins -= free;
        PaidCoins -= price - free;
        return true;
    }

    public bool TrySpendStamina(int now, SettingRow setting)
    {
        // Time spent at full stamina is not saved up.
        var origin = Math.Max(StaminaOrigin, now - setting.MaxStamina * setting.StaminaRecoverSec);
        if (now - origin < setting.StaminaRecoverSec)
            return false;

        StaminaOrigin = origin + setting.StaminaRecoverSec;
        return true;
    }

    public bool Owns(Item item) => CollectionOf(item)?.Contains(item.ExtraTypeId) == true;

    /// <returns>The exchange, when the player had the item already and got coins instead.</returns>
    public Exchange? Receive(Item item, GameContent content)
    {
        if (Owns(item))
        {
            var coins = Item.Coins(content.ExchangeValue(item));
            Earn(coins.Amount);
            return new Exchange(item, coins);
        }

        if (CollectionOf(item) is { } collection)
            collection.Add(item.ExtraTypeId);
        else
            Earn(item.Amount);

        return null;
    }

    private List<int>? CollectionOf(Item item) => item.TypeId switch
    {
        ItemType.Stone => StoneIds,
        ItemType.Deco => DecoIds,
        _ => null,
    };
}
